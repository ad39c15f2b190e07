using Brindlecove.Content.Maps.Scenery;

namespace Brindlecove.Content.Maps.BombRound;

/// <summary>
/// Where things are in the town, which climbs northwards in three terraces. The bombers come in by the gate at the
/// bottom and the guards set out from the hall at the top. The west lane, the high street and the garden steps lead up
/// to the middle terrace, which has a site on either side of the clock square.
/// </summary>
public static class TownPlan
{
    public const float Step = 2;

    public static readonly Plot Inside = new(-36, -42, 36, 42);
    public static readonly Plot Lower = Inside with { North = -14 };
    public static readonly Plot Middle = Inside with { South = -14, North = 18 };
    public static readonly Plot Upper = Inside with { South = 18 };
    public static readonly IReadOnlyList<Plot> Terraces = [Lower, Middle, Upper];

    public static readonly Vector3 Market = On(-27.5f, -2);
    public static readonly Vector3 Orchard = On(28, 2);

    public static IEnumerable<Spot> BomberSpawns => Muster(On(0, -26), yaw: 0);
    public static IEnumerable<Spot> GuardSpawns => Muster(On(0, 19), yaw: 180);

    /// <summary>Two lie by each site, and most are on the middle terrace, so that the sides soon meet.</summary>
    public static IEnumerable<Vector3> PatrolPoints =>
        [
            Market + new Vector3(2.5f, 0, -3),
            Market + new Vector3(-1.5f, 0, 3.5f),
            Orchard + new Vector3(-3, 0, 2.5f),
            Orchard + new Vector3(1.5f, 0, -3.5f),
            On(-7, -9),
            On(7, -9),
            On(-7, 5),
            On(7, 4.5f),
            On(-15, -2.5f),
            On(24, -11),
            On(-23.5f, 11),
            On(23, 11),
            On(-27, -22),
            On(0, -24),
            On(27, -24),
            On(-17, 21.5f),
            On(17, 21.5f),
        ];

    public static float FloorAt(float z) => Step * Terraces.Skip(1).Count(terrace => z >= terrace.South);

    /// <summary>The point of the street at these coordinates.</summary>
    public static Vector3 On(float x, float z) => new(x, FloorAt(z), z);

    // A crescent, in which everyone faces the mouth of the high street and has a team-mate in view.
    private static IEnumerable<Spot> Muster(Vector3 mouth, float yaw) =>
        from place in Enumerable.Range(-2, 5)
        let heading = yaw + place * 13
        select new Spot(mouth + Quaternion.Yaw(heading) * Vector3.Back * (place % 2 == 0 ? 13 : 10), heading);
}
