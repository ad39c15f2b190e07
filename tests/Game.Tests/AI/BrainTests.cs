/*
 * Checks how a brain chooses, interrupts, ends and restarts its behaviours. Think summons a unit
 * with scripted behaviours and starts the battle, after which the first choice has already been
 * played. A Scripted is both the data of a behaviour and the test's handle on it: the test flips
 * its flags, and the Actor made from it reads them whenever the brain asks. Actors write their
 * plays and clears to the one diary, so its order shows what the brain did.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Tests.AI;

public sealed class BrainTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so the game and the diary start fresh and
    /// Dispose ends the game.
    /// </summary>
    private readonly Playthrough _game = Playthrough.OnFlatMap();
    private readonly List<string> _diary = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_best_available_is_chosen_and_the_first_wins_a_tie()
    {
        var unit = Think(
            Chore("low", 1),
            Chore("first", 5),
            Chore("second", 5),
            Chore("barred", 9, isAvailable: false)
        );

        Assert.Equal(["play first"], _diary);
        // The debug list runs from high score to low with ties in their given order, but puts the
        // unavailable one last in spite of its 9.
        Assert.Equal(
            ["first", "second", "low", "barred"],
            unit.Brain.GetDebugBehaviourScores().Select(entry => entry.BehaviourName)
        );
    }

    [Fact]
    public void What_has_ended_starts_over_and_an_idle_brain_takes_up_what_turns_up()
    {
        var only = Chore("only", 1, isAvailable: false);
        var unit = Think(only);
        Assert.Null(unit.Doing);

        only.IsAvailable = true;
        _game.Frames(1);
        only.EndsNow = true;
        // A single frame is enough to end the behaviour, clear it and play it again.
        _game.Frames(1);

        Assert.Equal(["play only", "clear only", "play only"], _diary);
    }

    /// <summary>
    /// The running behaviour is worth 5 plus its stubbornness: 6 beats 5, but 6 against 5 + 1 is a
    /// tie and changes nothing. Where interruption is barred, even 99 does not help.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true, false)]
    [InlineData(6, 0, true, true)]
    [InlineData(6, 1, true, false)]
    [InlineData(99, 0, false, false)]
    public void Only_a_higher_score_interrupts(float score, float stubbornness, bool mayBeInterrupted, bool interrupts)
    {
        var rival = Chore("rival", score, isAvailable: false) with { Interrupts = true };
        Think(
            Chore("busy", 5) with
            {
                Scorers = Mind.Worth(5, new InBehaviourScorer(stubbornness)),
                MayBeInterrupted = mayBeInterrupted,
            },
            rival
        );

        // Made available only now, since otherwise the higher score would have been chosen at the
        // start.
        rival.IsAvailable = true;
        _game.Frames(2);

        Assert.Equal(interrupts ? ["play busy", "clear busy", "play rival"] : ["play busy"], _diary);
    }

    [Fact]
    public void Each_of_the_two_ticks_of_a_frame_is_given_the_whole_frame_and_the_end_of_a_cooldown_makes_it_choose_again()
    {
        var (filler, better) = (Chore("filler", 1), Chore("better", 9));
        // Started before the brain exists, so that the filler is chosen first.
        better.Cooldown.Restart(2);
        var unit = Think(filler, better);
        // Drops the ticks given while the battle was starting, so that the count matches the
        // seconds measured next.
        filler.Ticks.Clear();

        var seconds = _game.WaitUntil(() => unit.Doing?.Name == "better");

        // Two whole-frame ticks a frame use up the two-second cooldown in about one second. The
        // better chore has Interrupts off, so it is the cooldown's end that brings the new choice.
        Assert.InRange(seconds, 0.9f, 1);
        Assert.Equal(2 * seconds / Time.Step, filler.Ticks.Count, 1f);
        Assert.All(filler.Ticks, tick => Assert.Equal(Time.Step, tick));
    }

    [Fact]
    public void After_a_stop_or_a_fall_the_same_choice_is_played_afresh()
    {
        var brain = Think(Chore("job", 1)).Brain;

        brain.Clear(onDestroy: false);
        _game.Frames(1);
        // Clears and plays at once, with no frame in between, whereas after Clear the replay came
        // with the next frame.
        brain.Restart();

        Assert.Equal(["play job", "clear job", "play job", "clear job", "play job"], _diary);
    }

    [Fact]
    public void Scorers_follow_health_and_the_time_since_the_last_shot()
    {
        var unit = Think(
            Chore("hurt", 0) with
            {
                Scorers = [new HealthScorer(CompareSign.Less, 0.3f, 8)],
            },
            Chore("rested", 0) with
            {
                Scorers = [new LastAttackTimeScorer(From: 1, To: 11, Time: 4)],
            }
        );
        var (hurt, rested) = (unit.Brain.Behaviours[0], unit.Brain.Behaviours[1]);

        _game.Hurt(unit.EcsEntity, 70);
        // At 30 of 100 hp the share is exactly 0.3, which is not less, so the score is 0. With no
        // attack on record the other scorer gives 0 as well.
        Assert.Equal((0, 0), (hurt.Score, rested.Score));

        _game.Hurt(unit.EcsEntity, 1);
        UnitUtils.UpdateOrCreateLastAttackTime(unit.EcsEntity);
        // 29 hp is below the limit and earns the full 8; an attack just made scores From, which is
        // 1.
        Assert.Equal((8, 1), (hurt.Score, rested.Score));

        _game.Host.Clock.Advance(TimeSpan.FromSeconds(2));
        // Halfway through the four seconds: 1 + 10 * 2 / 4 = 6. No frame is played, so the score
        // follows the clock when read, and it stays at To after that.
        Assert.Equal(6, rested.Score);
        _game.Host.Clock.Advance(TimeSpan.FromSeconds(60));
        Assert.Equal(11, rested.Score);
    }

    private Scripted Chore(string name, float score, bool isAvailable = true) =>
        new(name, _diary) { Scorers = Mind.Worth(score), IsAvailable = isAvailable };

    private UnitObject Think(params BehaviourData[] behaviours)
    {
        var unit = _game.Summon(TestUnits.Doing(behaviours), 0, 5);
        _game.StartBattle();
        return unit;
    }

    /// <summary>
    /// A copy made by a with expression shares the diary, the cooldown and the tick list with the
    /// record it came from.
    /// </summary>
    private sealed record Scripted(string Name, List<string> Diary) : BehaviourData
    {
        public bool IsAvailable { get; set; }
        public bool EndsNow { get; set; }
        public bool Interrupts { get; init; }
        public bool MayBeInterrupted { get; init; } = true;
        public WaitTimeLogic Cooldown { get; } = new();

        /// <summary>The time that each of its ticks was given.</summary>
        public List<float> Ticks { get; } = [];

        public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) => new Actor(brain, this);
    }

    private sealed class Actor(UtilityAIBrain brain, Scripted data)
        : UtilityAIBehaviour<Scripted>(brain, data),
            ICooldownBehaviour
    {
        public WaitTimeLogic CooldownLogic => Data.Cooldown;
        public override string Name => Data.Name;
        public override bool CanInteruptOther => Data.Interrupts;
        public override bool CanInterupted => Data.MayBeInterrupted;

        public override bool IsAvailable() => Data.IsAvailable && !CooldownLogic.IsWait;

        public override void Play()
        {
            Data.Diary.Add($"play {Name}");
            // Makes one request end one run; left set, it would end the new run at its next tick
            // too.
            Data.EndsNow = false;
        }

        public override UtilityAIBehaviourState DoUpdate(float delta)
        {
            Data.Ticks.Add(delta);
            return RunningWhile(!Data.EndsNow);
        }

        public override void Clear(bool onDestroy) => Data.Diary.Add($"clear {Name}");
    }
}
