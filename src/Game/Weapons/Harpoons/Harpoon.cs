using Brindlecove.Engine.Effects;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Harpoons;

public enum HarpoonState
{
    /// <summary>The gun has no head yet.</summary>
    None,
    Ready,

    /// <summary>The head is on its way out or back.</summary>
    Shoot,
}

/// <summary>A gun with one head on a rope, which brings back whatever loose thing it meets.</summary>
public sealed class Harpoon : ShootingWeapon<Harpoon>
{
    /// <summary>In metres a second, both ways.</summary>
    public required float ProjectileSpeed { get; init; }

    /// <summary>Further from the gun than this, the head turns back.</summary>
    public float ShootRange { get; init; } = 100;

    /// <summary>This near to the gun, the head lets go and docks.</summary>
    public float StopProjectileMoveBackRange { get; init; } = 1;

    /// <summary>Has a <see cref="HarpoonProjectile"/>.</summary>
    public required Template ProjectilePrefab { get; init; }

    /// <summary>Where the head docks and the rope starts.</summary>
    public required SceneObject SpawnProjectileDummy { get; init; }
    public Line? Rope { get; init; }

    public Entity Projectile { get; internal set; }

    public HarpoonState State =>
        !Projectile.TryRef<HarpoonProjectile>(out var head) ? HarpoonState.None
        : head.IsLaunched ? HarpoonState.Shoot
        : HarpoonState.Ready;
}

/// <summary>On a harpoon gun, in the frame in which its aim is released.</summary>
public struct HarpoonShoot;
