using Brindlecove.Engine.Graphics;

namespace Brindlecove.Game.Weapons.TimedEffects;

/// <summary>Something that is done to a target for a while. One description serves any number of targets.</summary>
public abstract class AExternalEffectData
{
    /// <summary>Effects that share an icon are shown as one. Without an icon an effect is not shown.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>A target carries at most <see cref="MaxStacks"/> effects of this class, whatever their numbers.</summary>
    public bool LimitStacks { get; init; }

    public int MaxStacks { get; init; } = 1;

    public virtual bool CanApply(Entity target) => true;

    public abstract AExternalEffect CreateBehavior();
}

public abstract class AExternalEffectDataTimed : AExternalEffectData
{
    /// <summary>Otherwise it lasts until it ends itself, or its target dies.</summary>
    public bool HaveDuration { get; init; } = true;

    /// <summary>In seconds of game time.</summary>
    public float Duration { get; init; } = 1;

    public bool ShowDuration { get; init; } = true;

    /// <summary>Each new request starts the target's effects of this very description afresh.</summary>
    public bool UpdateDurationOnHit { get; init; }

    /// <summary>One without a duration is put on record when the player dies with it.</summary>
    public bool PersistDeath { get; init; }
}

/// <summary>One effect at work on one target.</summary>
public abstract class AExternalEffect
{
    /// <summary>The effect's own entity.</summary>
    public Entity Entity { get; internal set; }

    protected Entity Target => Entity.Get<ExternalEffect>().HolderEntity;

    public abstract void Apply();

    public virtual void Update() { }

    /// <summary>Runs exactly once. The target may be gone by then.</summary>
    public abstract void Remove();
}
