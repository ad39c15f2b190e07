/*
 * Checks when abilities fire, by giving them a buff that does nothing but count. Grant ties a
 * trigger to the shared Tally and starts it; the game or the Messenger then sets the trigger off,
 * and a Mark raises the count as the buff is applied. The tests compare that count after a known
 * stretch of play.
 */
using Brindlecove.Game.Core.GameEvents;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Modes.Sandbox;
using Brindlecove.Game.Weapons.TimedEffects;
using Brindlecove.Game.World.Abilities;

namespace Brindlecove.Game.Tests.World;

public sealed class AbilityTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the count starts at 0.
    /// </summary>
    private readonly Tally _tally = new();

    [Fact]
    public void A_message_buffs_the_player_until_the_ability_is_removed()
    {
        using var game = Playthrough.OnFlatMap();
        var ability = Grant(new AbilityEvent_EnemyHit());

        // Of the three messages just this one may count: the kill is of another kind, and the
        // second hit comes after the removal.
        Messenger.Send<EnemyHit>();
        Messenger.Send<EnemyKill>();
        ability.Remove();
        Messenger.Send<EnemyHit>();
        game.Frames(2);

        Assert.Equal(1, _tally.Count);
    }

    [Fact]
    public void A_break_in_the_walk_starts_the_count_again()
    {
        using var game = Playthrough.OnFlatMap();
        Grant(new AbilityEvent_PlayerMove { TimeToEvent = 1 });

        // Added together the two walks make 1.6 seconds, more than the 1 needed. A count of 0
        // proves that the pause cleared the first 0.8.
        game.Hold(Control.Forward, 0.8f).Frames(2).Hold(Control.Forward, 0.8f).Wait(2);
        Assert.Equal(0, _tally.Count);

        game.Hold(Control.Forward, 2.2f);
        Assert.Equal(2, _tally.Count);
    }

    [Fact]
    public void Standing_still_counts_only_for_the_living_and_a_removed_clock_is_silent()
    {
        using var game = Playthrough.OnFlatMap();
        Grant(new AbilityEvent_PlayerStay { TimeToEvent = 1 });
        Grant(new AbilityEvent_Update { TimeToEvent = 0.1f }).Remove();

        // The walk adds nothing, 1.2 seconds of standing add one, and the 2 seconds after death
        // add none. The removed clock would have added about ten a second.
        game.Hold(Control.Forward, 1.5f).Wait(1.2f).Hurt(game.Player.EcsEntity, 1000).Wait(2);

        Assert.Equal(1, _tally.Count);
    }

    [Fact]
    public void A_buff_reaches_the_player_of_the_world_it_was_set_up_in_while_another_is_current()
    {
        using var game = Playthrough.OnFlatMap();
        Grant(new AbilityEvent_Update { TimeToEvent = 0.5f });

        // Adding the second game replaces the shared data, so an ability that looked up its player
        // there when it fires would miss the first game's.
        SceneObject.Create("Second game").Add(new BareGame());
        Assert.IsNotType<SandboxSharedData>(Facade.SharedData);
        game.Wait(0.7f);

        Assert.Equal(1, _tally.Count);
    }

    private AbilityEventPlayerBuff Grant(AbilityEvent trigger)
    {
        var ability = new AbilityEventPlayerBuff { Event = trigger, Buffs = [_tally] };
        ability.Init();
        return ability;
    }

    private sealed class Tally : AExternalEffectData
    {
        public int Count { get; private set; }

        public override AExternalEffect CreateBehavior() => new Mark(this);

        /// <summary>
        /// Removing the effect leaves the tally alone, so the count is of buffs ever applied, not
        /// of those in force.
        /// </summary>
        private sealed class Mark(Tally tally) : AExternalEffect
        {
            public override void Apply() => tally.Count++;

            public override void Remove() { }
        }
    }
}
