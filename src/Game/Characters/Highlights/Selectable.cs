using Brindlecove.Engine.Graphics;

namespace Brindlecove.Game.Characters.Highlights;

/// <summary>Tints the entity in this frame. Whoever wants the tint to stay asks again in every frame.</summary>
public struct SelectRequest;

public struct Selected;

/// <summary>An object that takes the selection colour while the placing tool aims at it.</summary>
public sealed class Selectable : AEcsComponent<Selectable>
{
    // Remembered rather than searched for again, so that a piece switched off meanwhile gets its colours back too.
    private readonly List<Renderer> _tinted = [];

    public bool Select
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                SceneObject.FindAllInChildren(results: _tinted);
            foreach (var renderer in _tinted)
                renderer.Highlight = value ? Facade.Settings.SelectColor : null;
            if (!value)
                _tinted.Clear();
        }
    }
}

public sealed class SelectableSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<Selectable>, SelectRequest>().Without<Selected>())
            entity.Set<Selected>().Ref<Selectable>().Select = true;

        foreach (var entity in World.With<RefComponent<Selectable>, Selected>().Without<SelectRequest>())
        {
            entity.Ref<Selectable>().Select = false;
            entity.Del<Selected>();
        }
    }
}
