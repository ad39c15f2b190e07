/*
 * Plays shots of the two toy guns on a flat map and checks when they land, what they cost and how
 * their tracers look. A test wields a gun, places posts ahead, fires through the Playthrough and
 * compares the posts' lost health and the ammunition reserve. Damage arrives with the tracer, so a
 * test has to let flight time pass before it reads a post.
 */
using Brindlecove.Content.Weapons.Toybox;
using Brindlecove.Engine.Effects;
using Brindlecove.Game.Tests.Weapons.Gadgets;
using Brindlecove.Game.Weapons.Hitscan;

namespace Brindlecove.Game.Tests.Weapons.Toybox;

public sealed class HitscanTests
{
    [Fact]
    public void A_hit_lands_when_its_tracer_does_even_if_the_gun_has_gone_by_then()
    {
        using var game = Playthrough.OnFlatMap().Wield(Playthings.HeavyGun);
        var (gun, post) = (game.Gadget<Gun>(), game.Place(GadgetProbes.Post, metresAhead: 90));

        game.Hold(Control.Fire, 0.5f).Frames(1).AskFor(Playthings.Mallet);
        game.WaitUntil(() => post.HpLost > 0);

        // The post is 90 metres away and the flight is reckoned as 89 metres at the tracer's
        // speed, give or take 0.07 seconds.
        Assert.Equal(89 / gun.TrailData.SimulationSpeed, Time.Now - gun.LastAttackTime, 0.07f);
        Assert.Equal(gun.Damage, post.HpLost);
        Assert.False(gun.Exists());
    }

    [Fact]
    public void The_tracer_is_drawn_from_the_muzzle_towards_the_target_and_put_away_afterwards()
    {
        using var game = Playthrough.OnFlatMap().Wield(Playthings.HeavyGun);
        var muzzle = game.Gadget<Gun>().ShootDummy.Position;

        game.Shoot().Wait(0.2f);
        var trail = Assert.Single(Stage.FindAll<Trail>());
        Assert.True(trail.Bounds.Contains(muzzle) && trail.Bounds.Max.Z > 15);

        game.Wait(2);
        Assert.False(trail.IsRunning);
    }

    [Fact]
    public void A_release_that_comes_too_soon_is_ignored_and_a_target_that_has_gone_is_not_hit()
    {
        using var game = Playthrough.OnFlatMap().Wield(Playthings.HeavyGun.Rationed(), ammo: 5);
        // Both posts stand in one line, so with the near one destroyed in mid-flight the far one
        // shows whether the round flies on.
        var (near, far) = (game.Place(GadgetProbes.Post, 60), game.Place(GadgetProbes.Post, 62));

        game.Shoot().Shoot();
        EcsFactory.Destroy(near.Entity);
        game.Wait(1.5f);

        Assert.Equal((4, 0f), (game.Reserve, far.HpLost));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(700)]
    public void Every_round_of_the_automatic_lands_though_there_be_more_in_the_air_than_tracers(float distance)
    {
        using var game = Playthrough.OnFlatMap().Wield(Playthings.RapidGun.Rationed(), ammo: 60);
        var post = game.Place(GadgetProbes.Post, distance);

        game.Hold(Control.Fire, 3);
        // About half of the 60 rounds are gone after 3 seconds, so 5 more empty the gun. The wait
        // that follows grows with distance, 8.75 seconds for 700 metres, to let the last rounds
        // land.
        Assert.InRange(game.Reserve, 29, 35);
        game.Hold(Control.Fire, 5).Wait(distance / 80);

        Assert.Equal(60 * game.Gadget<Gun>().Damage, post.HpLost);
    }
}
