using Brindlecove.Engine.Graphics;

namespace Brindlecove.Game.World.Abilities;

public readonly record struct AbilityHolder(AbilityBase Value);

/// <summary>A perk. It does nothing until it is initialised, and nothing in the game does that yet.</summary>
public abstract class AbilityBase
{
    public Sprite? Sprite { get; init; }
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";

    public virtual void Init() { }

    public virtual void Remove() { }

    public virtual void Update() { }
}

public sealed class AbilityUpdateSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var holder in World.With<AbilityHolder>())
            holder.Get<AbilityHolder>().Value.Update();
    }
}
