using Brindlecove.Game.Weapons.Rig.Springs;

namespace Brindlecove.Game.Weapons.Rig.Motions;

public enum MotionType
{
    Camera,
    Item,
}

/// <summary>One reason for the view or the held item to be out of place. A pair of springs chases its target.</summary>
public abstract class Motion : Component
{
    private readonly Spring _springLocation = new();
    private readonly Spring _springRotation = new();
    private (SpringSettings Location, SpringSettings Rotation)? _springs;

    public required CharacterBehaviour CharacterBehaviour { get; init; }
    public MotionType MotionType { get; init; }
    public float Alpha { get; set; } = 1;

    /// <summary>The one on its own object unless set.</summary>
    public MotionApplier? MotionApplier { get; init; }

    protected ItemAnimationDataBehaviour? ItemData => CharacterBehaviour.GetWeaponEquiped()?.AnimationData;

    /// <summary>Picks this frame's target. Until another is picked, the last one stands.</summary>
    public abstract void Tick();

    /// <summary>Advances the spring, so it is asked once a frame.</summary>
    public Vector3 GetLocation() => _springs is { } springs ? _springLocation.Evaluate(springs.Location) : default;

    /// <inheritdoc cref="GetLocation"/>
    public Vector3 GetEulerAngles() => _springs is { } springs ? _springRotation.Evaluate(springs.Rotation) : default;

    protected override void OnCreated() => (MotionApplier ?? SceneObject.Find<MotionApplier>())?.Subscribe(this);

    protected void Chase(Nudge target, SpringSettings location, SpringSettings rotation)
    {
        _springs = (location, rotation);
        SetTarget(target);
    }

    /// <summary>Without curves the motion drops out of the sum.</summary>
    protected void Chase(Nudge? target, ACurves? curves)
    {
        _springs = curves is null ? null : (curves.LocationSpring, curves.RotationSpring);
        SetTarget(target ?? default);
    }

    protected void Settle()
    {
        _springLocation.Settle();
        _springRotation.Settle();
    }

    protected void SetTarget(Nudge target)
    {
        _springLocation.UpdateEndValue(target.Location);
        _springRotation.UpdateEndValue(target.Rotation);
    }
}

/// <summary>A motion whose shape is the character's own, and depends on its stance.</summary>
public abstract class FeelMotion : Motion
{
    public required FeelManager FeelManager { get; init; }

    protected FeelState State => FeelManager.Preset.GetFeel(MotionType).GetState(CharacterBehaviour.CharacterAnimator);
}
