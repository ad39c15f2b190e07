/*
 * Checks the horse's gallop, jump, turning, two attacks and swimming. Most tests run on a flat map
 * and time their key presses against known distances; one uses the sea of the yard map, and
 * another calls the swim handlers directly so that no water is needed. Attacks are measured by the
 * health lost by posts placed before and behind the horse.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Content.Settings;
using Brindlecove.Content.Vehicles;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.World.Vehicles;
using Brindlecove.Game.World.Vehicles.Kinds;

namespace Brindlecove.Game.Tests.World.Vehicles;

public sealed class HorseTests
{
    [Fact]
    public void The_horse_gallops_clears_a_fence_and_turns()
    {
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-20, 0, 30), new(20, 1.3f, 30.3f)));
        var horse = game.Board(Horse.Template);

        game.Press(Control.Forward).WaitUntil(() => horse.Position.Z > 20, within: 3);
        // The jump starts about 10 m before the fence. Passing Z 40 within 1.6 seconds takes 12.5
        // m/s on average, which a horse stopped by the fence could not reach.
        game.Tap(Control.Jump).Wait(1.6f);
        Assert.True(horse.Position.Z > 40);
        Assert.Equal(0, horse.Position.Y, 0.1f);

        game.Hold(Control.Right, seconds: 0.8f);
        Assert.InRange(horse.SceneObject.Euler.Y, 80, 105);
    }

    [Theory]
    [InlineData(Control.Fire, 1)]
    [InlineData(Control.Aim, -1)]
    public void A_stomp_lands_in_front_and_a_kick_behind_once_however_often_pressed(Key button, int side)
    {
        using var game = Playthrough.OnFlatMap();
        var horse = (Vehicle_Horse)game.Board(Horse.Template);
        // The sign swaps the posts: a stomp has its near post at +3.5 and a kick at -3.5, with the
        // other left as the one that must not be hit.
        var (near, far) = (Post(game, horse, side * 3.5f), Post(game, horse, side * -3.5f));

        // The second tap falls inside the first attack and the third comes just after the hit;
        // neither may add damage.
        game.Tap(button).Frames(2).Tap(button).WaitUntil(() => !near.IsFullHp, within: 1);
        Assert.True(horse.Camera.ShakeAmplitude > 0);

        game.Tap(button).Wait(1.5f);
        Assert.Equal((side > 0 ? horse.AttackData1 : horse.AttackData2).Damage, near.MaxHp - near.CurrentHp);
        Assert.Equal(DamageReason.Projectile, LastDamageReason.Of(near.EcsEntity));
        Assert.True(far.IsFullHp && horse.SceneObject.Require<Health>().IsFullHp);
        Assert.Equal(0, horse.Camera.ShakeAmplitude);
    }

    [Fact]
    public void It_swims_out_to_sea_and_walks_back_up_the_beach()
    {
        using var game = Playthrough.Start(MapList.Yard).StandAt(new Spot(-2.8f, 0, 36));
        var horse = (Vehicle_Horse)game.Board(Horse.Template);

        game.Press(Control.Forward).WaitUntil(() => horse.IsSwimming, within: 8);
        var shore = horse.Position;
        game.Wait(3);
        Assert.True(horse.IsSwimming);
        // The distance swum is three seconds at top swimming speed, give or take 1.5 m.
        Assert.Equal(3 * horse.SpeedSwimMax, horse.Position.Z - shore.Z, 1.5f);

        game.DriveTo(new Vector3(0, 0, 36));
        Assert.False(horse.IsSwimming);
    }

    [Fact]
    public void Water_drops_an_attack_and_slows_the_horse_until_it_is_ashore()
    {
        using var game = Playthrough.OnFlatMap();
        var horse = (Vehicle_Horse)game.Board(Horse.Template);
        var post = Post(game, horse, -3.5f);

        game.Tap(Control.Aim);
        // Entering water right after the tap must cancel the kick before it lands on the post
        // behind. The jump pressed later must not lift the horse either.
        horse.OnSwimEnter();
        game.Wait(1).Press(Control.Forward, Control.Jump).Wait(1);
        Assert.True(post.IsFullHp && horse.Position.Y < 0.1f);
        Assert.Equal(horse.SpeedSwimMax, horse.Speed);

        horse.OnSwimLeave();
        // Forward has been held since the swim, so the horse only needs time to regain full speed.
        game.Wait(1.5f);
        Assert.Equal(horse.SpeedMax, horse.Speed);
    }

    /// <summary>Fixed, and of two solids.</summary>
    private static Health Post(Playthrough game, Vehicle horse, float metresAhead)
    {
        // With no Body the post stays put, and its two colliders would show up an attack that
        // counts once per collider hit. 1000 points leave room to measure the damage.
        var post = new Template(
            "Post",
            root =>
            {
                root.Add(new BoxCollider());
                root.Add(new SphereCollider());
                root.Add(new Health { MaxHp = 1000 });
            }
        );
        // The offset runs along world Z, so it means ahead only while the horse still faces as it
        // did on boarding.
        return game.Put(post, horse.Position + new Vector3(0, 0.5f, metresAhead)).Ref<Health>();
    }
}
