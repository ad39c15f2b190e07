using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Core.Stats;

namespace Brindlecove.Content.Creatures;

/// <summary>A creature's character: whose side it is on, how tough it is and what it does.</summary>
public sealed record Mind
{
    public required BattleSide Side { get; init; }
    public required float Hp { get; init; }
    public float Damage { get; init; }

    /// <summary>How near it has to be to attack, from its feet to its target's.</summary>
    public float Reach { get; init; }

    /// <summary>How far off it notices a foe, through walls too.</summary>
    public float Notice { get; init; } = 35;

    /// <summary>Stands where it was put until the fight begins.</summary>
    public bool WaitsForBattle { get; init; } = true;

    /// <summary>Comes along on every visit to a sandbox map, and gets in nobody's way.</summary>
    public bool IsPet { get; init; }

    public required Func<Figure, IReadOnlyList<BehaviourData>> Behaviours { get; init; }

    /// <summary>Whom it picks as targets: those who are against its side, unless given.</summary>
    public IReadOnlyList<BattleSide> Foes
    {
        get =>
            field
            ?? Side switch
            {
                BattleSide.Enemies => [BattleSide.Player, BattleSide.Allies],
                BattleSide.Allies => [BattleSide.Enemies],
                _ => [],
            };
        init;
    }

    /// <summary>
    /// A sandbox brain ticks twice a frame, before and after the frame's choices, and each tick is given the whole frame,
    /// so there a countdown runs at twice the speed of the clock and is set to twice what is to be seen; a speed or a turn
    /// that a tick applies itself is set to what is seen over <c>Seconds(1)</c>. Where a brain ticks once a frame, as in
    /// hide-and-seek and the bomb round, times are set as they are seen.
    /// </summary>
    public static float Seconds(float seen) => 2 * seen;

    public static IReadOnlyList<Scorer> Worth(float score, params Scorer[] more) =>
        [new ConstantScorer(score), .. more];

    public UnitData For(Figure figure) =>
        new()
        {
            AttackPrioritySides = Foes,
            StatsData = new StatsData
            {
                Stats =
                [
                    new(StatType.Hp, Hp),
                    new(StatType.Damage, Damage),
                    new(StatType.AttackRadius, Reach),
                    new(StatType.AgroRadius, Notice),
                ],
            },
            Behaviours = Behaviours(figure),
        };
}
