namespace Brindlecove.Game.Core.Settings;

/// <summary>What each layer is for. Which of them collide is content's to say.</summary>
public static class Layers
{
    /// <summary>Whatever can be looked at and picked up: catalogue objects, and walls.</summary>
    public const int Default = 0;

    public const int IgnoreRaycast = 2;
    public const int Player = 3;
    public const int Water = 4;

    /// <summary>Seen only by the cameras that draw turning previews.</summary>
    public const int Preview = 5;

    /// <summary>Floors.</summary>
    public const int Ground = 6;

    /// <summary>Clutter that the look ray passes through.</summary>
    public const int Props = 7;

    /// <summary>What the placing tool holds.</summary>
    public const int ObjectForPlace = 8;

    public const int PhysicSleep = 9;

    /// <summary>Fragments and casings, which meet the scenery and nothing else.</summary>
    public const int Debris = 10;

    /// <summary>The arms and what they hold, drawn by the weapon camera.</summary>
    public const int FirstPerson = 11;

    public const int PlayerProjectile = 12;
    public const int Projectile = 13;
    public const int Unit = 14;
    public const int Ragdoll = 15;
    public const int Vehicle = 16;

    /// <summary>Where a vehicle can be entered from. It meets the player alone.</summary>
    public const int VehicleZone = 24;

    /// <summary>Meets the map and its props, and lets everybody and every shot pass.</summary>
    public const int Pet = 17;
}
