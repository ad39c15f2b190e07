/*
 * Measures what the number of ticks in a frame does to two things that add up tick time: a
 * cooldown and the distance of a charge. Cooling provides a behaviour that starts its cooldown
 * once and never finishes, so the test can watch it run out undisturbed.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.AI.Rushing;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Tests.Modes.HideAndSeek;
using static Brindlecove.Game.Tests.AI.TestUnits;

namespace Brindlecove.Game.Tests.AI;

/// <summary>
/// What a brain's ticks are given of the clock: a sandbox brain ticks twice a frame, and each tick is given the whole
/// frame, where one of hide-and-seek ticks once.
/// </summary>
public sealed class BrainTimeTests
{
    /// <summary>
    /// Two ticks a frame count five seconds down in 5 / 2 = 2.5 seconds of play; one tick a frame
    /// takes all five.
    /// </summary>
    [Theory]
    [InlineData(false, 2.5f)]
    [InlineData(true, 5)]
    public void A_cooldown_of_five_seconds_runs_out_after_half_of_them_in_the_sandbox_and_all_of_them_in_hide_and_seek(
        bool inHideAndSeek,
        float seconds
    )
    {
        using var game = inHideAndSeek ? BareRoom.Open() : Playthrough.OnFlatMap();
        // WaitsForBattle is off, so the brain plays the behaviour without StartBattle and the
        // cooldown is already running at the first check.
        var unit = game.Summon(Of(Enemy with { WaitsForBattle = false, Behaviours = _ => [new Cooling(5)] }), 0, 5);
        var cooldown = ((ICooldownBehaviour)unit.Brain.Behaviours[0]).CooldownLogic;
        Assert.True(cooldown.IsWait);

        Assert.Equal(seconds, game.WaitUntil(() => !cooldown.IsWait, within: 6), 0.02f);
    }

    [Fact]
    public void In_a_sandbox_frame_of_a_fiftieth_of_a_second_a_charge_at_ten_metres_a_second_covers_forty_centimetres()
    {
        using var game = Playthrough.OnFlatMap();
        var unit = game.Summon(Doing(new Rush { PrepareTriggerName = Cues.Attack, Speed = 10 }), 0, 14);
        // Waits out the preparation, so that the measured frame is one of running.
        game.StartBattle().WaitUntil(() => unit.EcsEntity.Has<RushComponent>(), within: 2);
        var from = unit.Position;

        game.Host.Frame(0.02f);

        // 10 m/s * 0.02 s * 2 ticks = 0.4 m, measured along the ground.
        Assert.Equal(0.4f, Vector3.Distance(from.Flat, unit.Position.Flat), 0.005f);
    }

    /// <summary>Starts its cooldown when it is played, and then goes on for ever.</summary>
    private sealed record Cooling(float Seconds) : BehaviourData
    {
        public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) => new Behaviour(brain, this);

        private sealed class Behaviour(UtilityAIBrain brain, Cooling data)
            : UtilityAIBehaviour<Cooling>(brain, data),
                ICooldownBehaviour
        {
            public WaitTimeLogic CooldownLogic { get; } = new();

            public override bool IsAvailable() => true;

            public override void Play() => CooldownLogic.Restart(Data.Seconds);

            /// <summary>
            /// Ending would let the brain play it again, and Play would restart the cooldown.
            /// </summary>
            public override UtilityAIBehaviourState DoUpdate(float delta) => UtilityAIBehaviourState.Running;
        }
    }
}
