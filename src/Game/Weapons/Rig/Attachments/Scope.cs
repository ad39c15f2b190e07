using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Weapons.Rig.Springs;

namespace Brindlecove.Game.Weapons.Rig.Attachments;

/// <summary>Any kind of sights. Its multipliers, but for the sway's, count only while aiming.</summary>
public abstract class ScopeBehaviour : Component
{
    public float MultiplierMouseSensitivity { get; init; } = 0.8f;
    public float MultiplierSpread { get; init; } = 0.1f;
    public float SwayMultiplier { get; init; } = 1;
    public float FieldOfViewMultiplierAim { get; init; } = 0.9f;
    public float FieldOfViewMultiplierAimWeapon { get; init; } = 0.7f;

    /// <summary>Added to the gun's aiming offset, to bring these sights before the eye.</summary>
    public Nudge OffsetAiming { get; init; }

    public abstract void Init();

    public abstract void OnAim();

    public abstract void OnAimStop();
}

/// <summary>Sights that may have a lens, which can be seen through only from the eye.</summary>
public sealed class Scope : ScopeBehaviour
{
    private Material _materialDefault = Material.Glass;

    public MeshRenderer? Lens { get; init; }
    public Material MaterialHidden { get; init; } = Material.Solid;

    public override void Init() => _materialDefault = Lens?.Material ?? _materialDefault;

    public override void OnAim() => Lens?.Material = _materialDefault;

    public override void OnAimStop() => Lens?.Material = MaterialHidden;
}
