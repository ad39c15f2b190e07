/*
 * Exercises the seeking side: the opening wait, the survivors' work and flight, and how a round is
 * won or lost. The tests open a bare room, often with fewer survivors or a shorter round, and then
 * watch the survivors' current behaviour and target while the simulated clock advances. Those
 * about the start stop at TakeSide, and the others use Begin to skip the wait. Survivors are
 * caught either by walking into them or, where only the count matters, by dealing the damage
 * directly.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Content.Settings;
using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.AI.Resting;
using Brindlecove.Game.Characters.Footsteps;
using Brindlecove.Game.Modes.HideAndSeek;
using Brindlecove.Game.Modes.HideAndSeek.Survivors;
using Brindlecove.Game.Progression.Inventory;

namespace Brindlecove.Game.Tests.Modes.HideAndSeek;

public sealed class SeekingTests
{
    [Fact]
    public void The_seeker_may_only_look_for_five_seconds_and_then_the_survivors_go_to_work_and_leave_footprints()
    {
        // TakeSide returns while the seeker is still being held; Begin would have waited the five
        // seconds out.
        using var game = BareRoom.Open().TakeSide(GameType.Seek);
        var start = game.Position;

        // At 4.2 seconds the wait is still on: the view has turned by 40 degrees, from 180 to 220,
        // but the feet have not moved. The second hold below brings the total to 5.2 and must get
        // the player going.
        game.Look(right: 40).Hold(Control.Forward, 4.2f);
        Assert.InRange(Vector3.Distance(start, game.Position), 0, 0.1f);
        Assert.Equal(220, game.View.Euler.Y, 1f);
        Assert.True(game.RoundHud.Clock.StartTimerText.SceneObject.IsActive);
        // The round clock still shows the full minute, so the wait does not eat into the round
        // time.
        Assert.Equal("01:00", game.RoundHud.Clock.GameTimerText.Text);

        game.Hold(Control.Forward, 1);
        Assert.True(Vector3.Distance(start, game.Position) > 1);
        Assert.False(game.RoundHud.Clock.StartTimerText.SceneObject.IsActive);

        var first = game.Survivors[0];
        game.WaitUntil(() => first.Doing is InteractPOIBehaviour, within: 15);
        // Noted while the survivor is at work on it, so that a different target afterwards means
        // it has moved on.
        var chore = first.Target;
        game.WaitUntil(() => first.Target != chore);
        Assert.Contains(Stage.FindAll<FootstepEffect>(), print => print.SceneObject.Position.Z > -15);
        Assert.Contains("seek", Assert.Single(game.Reports("HideSeekLevelStart")));
    }

    [Fact]
    public void A_survivor_done_at_one_object_goes_on_to_the_next_and_counts_it_only_when_done_there()
    {
        using var game = BareRoom.Open(room => room with { SurviorsCount = 2 }).Begin(GameType.Seek);
        var survivor = game.Survivors[0];
        var visits = survivor.SceneObject.Require<SurvivorComponent>();
        float DistanceFromObject(int index) =>
            Vector3.Distance(survivor.Position, visits.InteractOrder[index].SceneObject.Position);

        // An index of 1 means that object 0 is done. The survivor must be within three metres of
        // it at that moment, which rules out counting it on the way there.
        game.WaitUntil(() => visits.InteractIndex == 1, within: 20);
        Assert.InRange(DistanceFromObject(0), 0, 3);
        game.Wait(1.5f);
        Assert.True(DistanceFromObject(0) > 4, "The survivor lingers at the object that it is done with.");

        game.WaitUntil(() => visits.InteractIndex == 2, within: 20);
        Assert.InRange(DistanceFromObject(1), 0, 3);
    }

    [Theory]
    [InlineData(8, 5)]
    [InlineData(2, 2)]
    [InlineData(0, 1)]
    public void Survivors_are_named_differently_for_as_long_as_the_names_last(int names, int different)
    {
        using var game = BareRoom
            .Open(tuneMode: mode => mode with { Nicknames = [.. mode.Nicknames.Take(names)] })
            .TakeSide(GameType.Seek);

        // There are five survivors. Eight names give five different ones, two names have to be
        // shared out among them, and with none they all show the same text.
        Assert.Equal(different, Stage.FindAll<NicknameComponent>().DistinctBy(name => name.Text.Text).Count());
    }

    [Fact]
    public void A_survivor_flees_and_is_struck_down_without_a_button_being_pressed()
    {
        using var game = BareRoom.Open(room => room with { SurviorsCount = 1 }).Begin(GameType.Seek);
        var survivor = game.Survivors[0];

        // Five metres is close enough to frighten the survivor. A distance above 9 after 1.5
        // seconds shows that it has gained ground and not merely turned away.
        game.StandAt(new Spot(survivor.Position + Vector3.Back * 5)).Wait(1.5f);
        Assert.IsType<SurvivorRetreatBehaviour>(survivor.Doing);
        Assert.True(game.DistanceTo(survivor) > 9);

        // Forward stays held while the loop keeps turning the player towards the survivor. Its
        // position is read only while it exists, and the limit of 1200 passes ends a chase that
        // never succeeds.
        game.Press(Control.Forward);
        for (var frame = 0; frame < 1200 && survivor.Exists(); frame++)
            game.AimAt(survivor.Position + Vector3.Up);
        Assert.Equal("You Won!", game.Frames(2).Verdict);
        // No request to start a battle may be left in the world.
        Assert.False(game.World.With<TryStartBattleMode>().HasAny);
    }

    [Fact]
    public void A_survivor_with_nothing_far_enough_off_to_run_to_runs_straight_away_from_the_monster()
    {
        // With no chores in the room there is no object to run to, which leaves only flight
        // directly away.
        using var game = BareRoom.Open(room => room with { SurviorsCount = 1 }, chores: 0).Begin(GameType.Seek);
        var survivor = game.Survivors[0];
        var start = survivor.Position;

        // The player stands 4 metres off in the forward direction, so straight away means towards
        // negative Z with hardly any drift in X.
        game.StandAt(new Spot(start + Vector3.Forward * 4)).Wait(1);

        Assert.IsType<SurvivorRetreatBehaviour>(survivor.Doing);
        var flight = (survivor.Position - start).Flat;
        Assert.True(flight.Z < -2.5f, $"The survivor went {flight}.");
        Assert.InRange(MathF.Abs(flight.X), 0, 0.3f);
    }

    [Theory]
    [InlineData(5, "You Won!", true)]
    [InlineData(3, "You Won!", false)]
    [InlineData(2, "Time Is Up!", false)]
    public void Catching_all_wins_at_once_and_catching_half_wins_on_the_bell(int caught, string verdict, bool isAtOnce)
    {
        // A round of 2 seconds brings the bell within the final wait. Of five survivors, three are
        // more than half and win on the bell, while two are too few.
        using var game = BareRoom.Open(room => room with { RoundTime = 2 }).Begin(GameType.Seek);

        // Snuff runs inside this assertion, and the lines below depend on the survivors it has
        // struck down.
        Assert.Equal(isAtOnce, game.Snuff(game.Survivors.Take(caught)).Verdict is not null);
        Assert.Equal(caught, game.RoundHud.SurvivorInfosPanel?.Cells.Count(cell => cell.KilledView.IsActive));
        Assert.Equal(verdict, game.Wait(2).Verdict);
        // The key follows the verdict: three or five caught pay one, two pay none.
        Assert.Equal(caught > 2 ? 1 : 0, ProxyInventory.GetItemCount(Items.Key.Id));
    }
}
