namespace Brindlecove.Game.Weapons.Rig.Attachments;

/// <summary>On a gun: what is fitted to it.</summary>
public abstract class WeaponAttachmentManagerBehaviour : Component
{
    public abstract ScopeBehaviour? GetEquippedScope();

    public abstract ScopeBehaviour? GetEquippedScopeDefault();

    public abstract MagazineBehaviour? GetEquippedMagazine();

    public abstract MuzzleBehaviour? GetEquippedMuzzle();

    public abstract LaserBehaviour? GetEquippedLaser();

    public abstract GripBehaviour? GetEquippedGrip();
}

/// <summary>A gun comes with its attachments, and keeps them.</summary>
public sealed class WeaponAttachmentManager : WeaponAttachmentManagerBehaviour
{
    public ScopeBehaviour? Scope { get; init; }
    public MagazineBehaviour? Magazine { get; init; }
    public MuzzleBehaviour? Muzzle { get; init; }
    public LaserBehaviour? Laser { get; init; }
    public GripBehaviour? Grip { get; init; }

    public override ScopeBehaviour? GetEquippedScope() => Scope;

    public override ScopeBehaviour? GetEquippedScopeDefault() => null;

    public override MagazineBehaviour? GetEquippedMagazine() => Magazine;

    public override MuzzleBehaviour? GetEquippedMuzzle() => Muzzle;

    public override LaserBehaviour? GetEquippedLaser() => Laser;

    public override GripBehaviour? GetEquippedGrip() => Grip;
}

/// <summary>The object that a reload may hide and show.</summary>
public abstract class MagazineBehaviour : Component
{
    /// <summary>Only for a gun that does not give a size of its own.</summary>
    public int AmmunitionTotal { get; init; } = 10;
}

public sealed class Magazine : MagazineBehaviour;

public abstract class GripBehaviour : Component;

public sealed class Grip : GripBehaviour;
