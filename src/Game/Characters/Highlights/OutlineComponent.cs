using Brindlecove.Engine.Graphics;

namespace Brindlecove.Game.Characters.Highlights;

/// <summary>Outlines the entity in this frame.</summary>
public struct OutlineRequest;

public struct Outlined;

public struct OutlineAlways;

/// <summary>Switches the outlines on its object and below it.</summary>
public sealed class OutlineComponent : AEcsComponent<OutlineComponent>
{
    public bool AlwaysOutline { get; init; }

    public IReadOnlyList<Outline> Outlines => field ??= SceneObject.FindAllInChildren<Outline>();

    public bool Select
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Outlines.Count; i++)
                Outlines[i].Enabled = value;
        }
    }

    public override void InitEcs(Entity entity)
    {
        base.InitEcs(entity);
        if (AlwaysOutline)
            entity.Set<OutlineAlways>().Set<Outlined>();
    }

    protected override void OnStarted() => Select = AlwaysOutline || EcsEntity.Has<Outlined>();
}

public sealed class OutlineSystem : EcsSystem
{
    protected override void Run()
    {
        var outlinable = World.With<RefComponent<OutlineComponent>>();
        foreach (var entity in outlinable.With<OutlineRequest>().Without<Outlined>().Without<GameObjectDestroy>())
            entity.Set<Outlined>().Ref<OutlineComponent>().Select = true;

        SwitchOff(outlinable.With<Outlined>().Without<OutlineRequest>().Without<OutlineAlways>());
        SwitchOff(outlinable.With<Outlined>().With<GameObjectDestroy>());
    }

    private static void SwitchOff(Filter outlined)
    {
        foreach (var entity in outlined)
        {
            entity.Ref<OutlineComponent>().Select = false;
            entity.Del<Outlined>();
        }
    }
}
