namespace Brindlecove.Game.Core.Entities;

/// <summary>A request to hurt, or with a negative value to heal. Shields lower the value in place for later readers.</summary>
public record struct DamageComponent(Entity To, float Value, DamageReason Reason);

public readonly record struct HealComponent(Entity To, float Value);

public enum DamageReason
{
    Unknown,
    Unit,
    PhysicCollision,
    DestroyZone,
    MeleeWeapon,
    Projectile,
    Self,
    Vehicle,
    Obstacle,
    DamageZone,
    ExternalEffect,
    Laser,
    Drone,
}
