/*
 * Swings the toy mallet at posts, dice and creatures and checks who is hurt, what it costs and
 * when a swing starts by itself. The blow falls some time after the press, so the tests wait
 * before they read lost health. Rationed ammunition serves as a counter: a swing that really
 * starts takes one from the reserve.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Props;
using Brindlecove.Content.Weapons.Toybox;
using Brindlecove.Game.Tests.Weapons.Gadgets;
using Brindlecove.Game.Weapons.Swinging;

namespace Brindlecove.Game.Tests.Weapons.Toybox;

public sealed class MeleeTests
{
    [Fact]
    public void A_swing_hurts_and_pushes_what_is_in_front_once_and_a_press_during_it_is_ignored()
    {
        using var game = Playthrough.OnFlatMap().Wield(Playthings.Mallet.Rationed(), ammo: 5);
        // The post and the die stand in front, to the left and right of the middle, so one swing
        // has to reach both. The second post stands 1.2 metres behind the player.
        var (post, die) = (game.Place(GadgetProbes.Post, 2, -0.8f), game.Place(Toys.Dice, 1.8f, 0.6f));
        var behind = game.Place(GadgetProbes.Post, -1.2f);

        game.Look(up: -15).Tap(Control.Fire).Frames(2);
        // Two frames after the press the mallet has not come round yet.
        Assert.Equal(0, post.HpLost);
        game.Wait(0.2f).Tap(Control.Fire).Wait(1);

        // Two presses, but damage for one blow and 4 left of 5: the second came during the swing
        // and cost nothing.
        Assert.Equal((game.Gadget<Melee>().Damage, 0, 4), (post.HpLost, behind.HpLost, game.Reserve));
        Assert.InRange(die.Position.Z, 3, 20);
        Assert.Equal(0, game.Player.SceneObject.HpLost);
    }

    [Fact]
    public void It_hurts_an_ally_too_and_starts_the_fight()
    {
        using var game = Playthrough.OnFlatMap().Wield(Playthings.Mallet);
        var friend = game.Summon(Walkers.Fighter, 0, 2);

        game.Tap(Control.Fire).Wait(0.3f);

        Assert.Equal(game.Gadget<Melee>().Damage, friend.SceneObject.HpLost);
        Assert.True(game.IsBattleOn);
    }

    [Fact]
    public void The_automatic_swing_waits_for_a_creature_and_pays_no_heed_to_props()
    {
        using var game = Playthrough.OnFlatMap().Wield(Playthings.Mallet.Rationed(), ammo: 5);
        game.Running(new PlayerAutomaticStartMeleeAttackSystem(), new PlayerStartMeleeAttackSystem());

        game.Place(GadgetProbes.Post, 2, -0.8f);
        // A second beside the post leaves the reserve at 5. Without this check the swing below
        // could be put down to the post.
        Assert.Equal(5, game.Wait(1).Reserve);
        var dummy = game.Summon(Walkers.Dummy, 0.4f, 2);

        Assert.Equal(4, game.Wait(0.3f).Reserve);
        Assert.Equal(game.Gadget<Melee>().Damage, dummy.SceneObject.HpLost);
    }
}
