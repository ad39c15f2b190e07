using Brindlecove.Content.Art;
using Brindlecove.Content.Weapons;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Audio;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.BombRound;

/// <summary>How a bot fights, whichever side it is on, and what it leaves behind.</summary>
internal sealed record Trade
{
    public static readonly Trade Rifleman = new()
    {
        Name = "rifleman",
        Weapon = TownGuns.Rifle,
        Report = GunSounds.RifleShot,
        Length = 0.7f,
        Stock = Palette.Teal,
        Interval = 0.32f,
        Damage = 2,
        Reach = 22,
    };

    public static readonly Trade Raider = new()
    {
        Name = "raider",
        Weapon = TownGuns.Shotgun,
        Report = GunSounds.ShotgunShot,
        Length = 0.55f,
        Stock = Palette.Wood,
        Interval = 0.9f,
        Damage = 9,
        Reach = 13,
    };

    public static readonly Trade Marksman = new()
    {
        Name = "marksman",
        Weapon = TownGuns.LongRifle,
        Report = GunSounds.LongRifleShot,
        Length = 0.95f,
        Stock = Palette.White,
        Interval = 1.4f,
        Damage = 11,
        Reach = 32,
    };

    public required string Name { get; init; }
    public required Armament Weapon { get; init; }
    public required SoundClip Report { get; init; }

    /// <summary>From the hand to the muzzle.</summary>
    public required float Length { get; init; }
    public required Color Stock { get; init; }

    /// <summary>The seconds from one shot to the next.</summary>
    public required float Interval { get; init; }
    public required float Damage { get; init; }
    public required float Reach { get; init; }

    /// <summary>As the hand hangs.</summary>
    public Vector3 Muzzle => new(0, -Length, 0.09f);

    public Shape Gun =>
        [
            Box(0.09f, 0.14f, 0.5f).At(0, 0.08f, 0.1f).Paint(Stock),
            Block(0.07f, 0.17f, 0.2f).At(0, 0.04f, -0.22f).Paint(Stock.Darker(0.2f)),
            Block(0.06f, 0.2f, 0.09f).At(0, -0.04f, 0.2f).Paint(Palette.Ink),
            Rod(new(0, 0.09f, 0.3f), new(0, 0.09f, Length), 0.03f).Paint(Surfaces.Iron),
            Drum(0.045f, 0.08f, bevel: 0, sides: 8).AlongZ().At(0, 0.09f, Length).Paint(Palette.Orange),
        ];
}

/// <summary>The usual guns, with a sidearm to switch to instead of the placing tool, which is of no use here.</summary>
public static class TownGuns
{
    public static readonly Armament Rifle = Guns.Rifle.PairedWith(() => Sidearm);
    public static readonly Armament Shotgun = Guns.Shotgun.PairedWith(() => Sidearm);
    public static readonly Armament LongRifle = Guns.LongRifle.PairedWith(() => Sidearm);

    public static Armament Sidearm => field ??= Guns.Pistol.PairedWith(() => Rifle);
}
