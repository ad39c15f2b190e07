/*
 * Covers getting in and out of vehicles and what must hold around it: the words and keys on the
 * control bar, the camera, who gets attacked, pets, the gun in hand and the ride counts. A typical
 * test boards a vehicle, ends the ride by the mount key, by wreck, by clearing or by a machine
 * that swallows it, and then checks that the player is whole and can walk. Remove takes a vehicle
 * away in one of two ways, and AssertInControl is the shared check for a player back on foot.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Hazards;
using Brindlecove.Content.Maps;
using Brindlecove.Content.Vehicles;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Cameras;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Pets;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Tests.AI;
using Brindlecove.Game.UI.Menus;
using Brindlecove.Game.UI.Vitals;
using Brindlecove.Game.Weapons.Projectiles;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.Tests.World.Vehicles;

public sealed class MountingTests
{
    [Theory]
    [InlineData("buggy", "Go|Brake, reverse")]
    [InlineData("horse", "Jump|Stomp|Kick")]
    [InlineData("tank", "Fire|Second weapon")]
    [InlineData("robot", "Jump|Fire|Second weapon")]
    [InlineData("turret", "Fire|Second weapon")]
    [InlineData("helicopter", "Up|Down|Fire|Second weapon")]
    [InlineData("spaceship", "Roll|Fire|Second weapon")]
    public void Each_is_placed_from_the_menu_entered_driven_and_left(string id, string controls)
    {
        using var game = Playthrough.OnFlatMap();
        var entry = VehicleProbes.Named(id);
        var vehicle = game.Owning(entry).Choose(entry).PlaceCopy(at: new Vector3(0, 0, 8)).Require<Vehicle>();
        // From 8 m away the mount key must do nothing, which also shows that the ride below begins
        // only after the walk.
        Assert.Null(game.Wait(0.5f).Tap(Control.Mount).Driven);
        // ControlWords reads the bar anew each time it is enumerated, so the words must be copied
        // now to be compared after the ride.
        var (onFoot, parked) = (game.ControlWords.ToList(), vehicle.Position);

        game.Press(Control.Forward).WaitUntil(() => game.ControlWords.Contains("Get in"), within: 2);
        // Forward stays down from the walk into the ride, so the same key that brought the player
        // here drives the vehicle off.
        game.Tap(Control.Mount).Wait(1.5f).Release(Control.Forward);
        Assert.Equal(controls + "|Get out", string.Join('|', game.ControlWords));
        Assert.Same(vehicle.Camera, game.View.Require<CameraDirector>().Live);
        // The turret is the one that must not travel; each other vehicle has to cover more than 5
        // m.
        Assert.Equal(id != "turret", Vector3.Distance(parked, vehicle.Position) > 5);

        game.Wait(1.5f).Tap(Control.Mount).Wait(1);
        Assert.InRange(Vector3.Distance(game.Position, vehicle.Position), 1.5f, 5);
        // The player now stands beside the vehicle, so its offer is taken out before comparing.
        // Except also drops repeats, so this holds only while the words on foot are distinct.
        Assert.Equal(onFoot, game.ControlWords.Except(["Get in"]));
        AssertInControl(game);
    }

    [Theory]
    [InlineData("buggy", "A D")]
    [InlineData("horse", "W A S D")]
    [InlineData("tank", "W A S D")]
    [InlineData("helicopter", "W A S D")]
    public void The_bar_shows_each_key_once_and_a_car_steers_with_two(string id, string stick)
    {
        using var game = Playthrough.OnFlatMap();
        Assert.StartsWith("W A S D Space", string.Join(' ', game.ShownKeys), StringComparison.Ordinal);

        game.Board(VehicleProbes.Named(id));

        var keys = game.ShownKeys.ToList();
        // The added space makes the last key match whole and requires another key after it.
        Assert.StartsWith(stick + " ", string.Join(' ', keys), StringComparison.Ordinal);
        // A repeated key would make the distinct list shorter: A D A against A D.
        Assert.Equal(keys.Distinct(), keys);
    }

    [Fact]
    public void Whoever_gets_out_faces_the_way_that_the_vehicle_faces()
    {
        using var game = Playthrough.OnFlatMap();
        var buggy = game.Board(Buggy.Template).SceneObject;
        game.Press(Control.Forward, Control.Right).Wait(2).Release(Control.Forward, Control.Right).Wait(1);
        // Unless the buggy has really turned, a player who kept the old facing would pass too.
        Assert.True(Vector3.Angle(buggy.Forward.Flat, Vector3.Forward) > 45);

        game.Tap(Control.Mount).Frames(2);

        Assert.Null(game.Driven);
        Assert.InRange(Vector3.Angle(game.Player.SceneObject.Forward.Flat, buggy.Forward.Flat), 0, 3);
    }

    [Theory]
    [InlineData("buggy")]
    [InlineData("horse")]
    [InlineData("tank")]
    [InlineData("robot")]
    [InlineData("turret")]
    [InlineData("helicopter")]
    [InlineData("spaceship")]
    public void A_brawler_beats_on_a_vehicle_only_while_it_is_driven(string id)
    {
        using var game = Playthrough.OnFlatMap();
        var vehicle = game.Board(VehicleProbes.Named(id));
        var health = vehicle.SceneObject.Require<Health>();
        var brawler = game.Summon(Walkers.Brawler, vehicle.Position.X, 9);

        // The blows must land on the vehicle while the driver keeps full health.
        game.StartBattle().WaitUntil(() => !health.IsFullHp, within: 8);
        Assert.Equal(100, game.PlayerHp);

        game.Tap(Control.Mount).Frames(3);
        // Once the player is out, the brawler has three frames to switch its target from the
        // vehicle to the player.
        Assert.Equal(game.Player.EcsEntity, brawler.Target);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_vehicle_that_is_wrecked_or_cleared_away_puts_its_driver_out(bool isCleared)
    {
        using var game = Playthrough.OnFlatMap();
        var tank = game.Board(Tank.Template);

        Remove(game, tank, isCleared);

        Assert.False(tank.Exists());
        // The prefix catches both Get in and Get out, so neither offer may outlive the tank.
        Assert.DoesNotContain(game.ControlWords, word => word.StartsWith("Get", StringComparison.Ordinal));
        AssertInControl(game);
    }

    [Theory]
    [InlineData("shredder")]
    [InlineData("black_hole")]
    public void A_driver_whose_buggy_is_swallowed_gets_out_at_full_size_and_walks_on(string swallower)
    {
        using var game = Playthrough.OnFlatMap();
        // Taken on foot before the ride, to be compared with the view after it.
        var eyeHeight = game.View.Position.Y - game.Position.Y;
        var car = game.Board(Buggy.Template);
        var mouth = swallower == "shredder" ? 9 : 14;
        var machine = game.Put(swallower == "shredder" ? Shredder.Template : BlackHoles.Plain, car.Position);
        // The machine is moved ahead of the car and turned to face it, so driving straight on
        // leads into the mouth.
        machine.SceneObject.SetPose(car.Position + Vector3.Forward * mouth, Quaternion.Yaw(180));

        // The driver has to be out first; only then is the car given time to disappear.
        game.Press(Control.Forward).WaitUntil(() => game.Driven is null, within: 4);
        game.Release(Control.Forward).WaitUntil(() => !car.Exists(), within: 8);

        Assert.Equal(Vector3.One, game.Player.SceneObject.Scale);
        Assert.Equal(0, game.Position.Y, 0.05f);
        // The player must be put out short of the mouth by 1.5 m or more: at most Z 7.5 for the
        // shredder and 12.5 for the black hole.
        Assert.InRange(game.Position.Z, 4, mouth - 1.5f);
        AssertInControl(game);
        Assert.Equal(eyeHeight, game.View.Position.Y - game.Position.Y, 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_driver_whom_the_shredder_puts_out_is_clear_of_its_mouth_with_the_driving_key_still_held(
        bool isReversing
    )
    {
        // One who got in at the end that goes first would get out there, just before the mouth.
        using var game = Playthrough.OnFlatMap();
        // The factor mirrors the whole setup, so one body of code serves driving forward and
        // reversing.
        var (key, way) = isReversing ? (Control.Back, -1) : (Control.Forward, 1);
        // Going forward, the car's middle lies 2.4 m behind the player, who thus gets in near the
        // front; in reverse it lies 2.4 m ahead, near the tail. Either way that is the end that
        // meets the shredder first.
        var car = game.Put(Buggy.Template, game.Position + new Vector3(0.5f, 0, -way * 2.4f)).SceneObject;
        game.Wait(0.2f).Tap(Control.Mount).Frames(2);
        Assert.NotNull(game.Driven);
        var shredder = game.Put(Shredder.Template, car.Position).SceneObject;
        // The mouth is 8 m along the direction of travel and 0.8 m to the car's left, which leaves
        // more room on the right.
        var mouth = car.Position + car.Forward * way * 8 - car.Right * 0.8f;
        shredder.SetPose(mouth, Quaternion.Yaw(isReversing ? 0 : 180));

        game.Press(key).WaitUntil(() => game.Driven is null, within: 6);
        // The dot product is the distance to the car's right, so the player must be over 1 m out
        // on that side.
        Assert.True(Vector3.Dot(game.Position - car.Position, car.Right) > 1);
        // The key now moves the player instead of the car. Two more seconds of it must not carry
        // the player into the machine.
        game.Wait(2).Release(key).Wait(0.5f);

        Assert.True(game.HasPlayer);
        Assert.Equal(Vector3.One, game.Player.SceneObject.Scale);
        // Folding the bounds of each collider into an empty box gives one box round the whole
        // shredder.
        var machine = shredder
            .FindAllInChildren<Collider>()
            .Aggregate(Bounds.Empty, (all, each) => all.Including(each.Bounds));
        // Taking the height from the middle of the box leaves only the plan position to decide,
        // with a margin of 0.3.
        Assert.False(machine.Grown(0.3f).Contains(game.Position with { Y = machine.Center.Y }));
        AssertInControl(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_offer_to_get_in_goes_with_the_vehicle(bool isCleared)
    {
        using var game = Playthrough.OnFlatMap();
        var car = game.Place(Buggy.Template, metresAhead: 0, metresRight: 2.5f).Require<Vehicle>();
        Assert.Contains("Get in", game.Frames(2).ControlWords);

        Remove(game, car, isCleared);

        Assert.DoesNotContain("Get in", game.ControlWords);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_dies_in_or_beside_a_vehicle_has_no_hold_on_it_afterwards(bool isInside)
    {
        using var game = Playthrough.OnFlatMap().StandAt(new Spot(30, 0, 30));
        var car = game.Board(Buggy.Template);
        // For the case beside the car, the player gets out first and dies within reach of it.
        if (!isInside)
            game.Tap(Control.Mount).Frames(3);

        // The damage is far above the player's 100 points. The second that follows lets the
        // respawn screen appear, and exactly one is expected.
        game.Hurt(game.Player.EcsEntity, 1000)
            .Wait(1)
            .Host.Click(Assert.Single(Stage.FindAll<UI_RespawnPlayer>()).Button);
        // The mount request is set directly on the HUD, so a leftover link to the old car would
        // put the new player into it.
        game.Frames(3).Hud.IsVehicleMount = true;

        Assert.Null(game.Frames(2).Driven);
        Assert.False(car.HasDriver || car.Camera.IsRunning || car.EcsEntity.Has<PlayerInside>());
    }

    [Fact]
    public void A_brawler_is_none_the_worse_for_running_into_a_parked_car()
    {
        using var game = Playthrough.OnFlatMap();
        // The car stands across the brawler's way to the player, so a collision is likely within
        // the three seconds.
        game.Put(Buggy.Template, new Vector3(0.6f, 0, 6));
        var brawler = game.Summon(Walkers.Brawler, 0, 12);

        game.StartBattle().Wait(3);

        Assert.Equal(Minds.Brawler.Hp, brawler.Hp);
    }

    [Fact]
    public void Nobody_is_put_out_into_a_wall_or_under_the_ground()
    {
        // The wall fills the left side from Z 6 on, up to X 0.8, so after driving along it only
        // the right side is free to get out.
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-5, 0, 6), new(0.8f, 5, 60)));
        game.Board(Tank.Template);
        game.Hold(Control.Forward, seconds: 2).Wait(1).Tap(Control.Mount).Wait(1);
        Assert.True(game.Position.X > 1);

        var car = game.StandAt(new Spot(20, 0, 0)).Board(Buggy.Template);
        // Rolled by 90 degrees, the car has one side facing the ground, and a spot measured from
        // that side would lie below the surface. Raising it 1.1 m makes room for the roll.
        car.SceneObject.SetPose(car.Position + Vector3.Up * 1.1f, Quaternion.Euler(0, 0, 90));
        Assert.True(game.Tap(Control.Mount).Wait(1).Position.Y > -0.1f);
    }

    [Fact]
    public void Rides_are_counted_and_reported_while_the_pets_wait_out_of_sight()
    {
        using var game = Playthrough.OnFlatMap(setup: new Setup { HasPets = true }).Wait(0.5f);
        var pet = game.World.With<RefComponent<Pet>>().First.SceneObject;
        var motor = game.Board(Buggy.Template).SceneObject.Require<VehicleSound>().AudioSource;
        // During the ride the pet is hidden and the motor sounds; the same pair must be reversed
        // after getting out.
        Assert.Equal((false, true), (pet.IsActive, motor.IsPlaying));

        game.Tap(Control.Mount).Frames(3);
        Assert.Equal((true, false), (pet.IsActive, motor.IsPlaying));

        // This second ride is not ended, which is why two entries but only one exit are expected.
        game.Tap(Control.Mount).Frames(2);
        Assert.Equal(2, Facade.State.ContentsState.GetOrCreate("buggy").VehicleEnterCount);
        Assert.Equal((2, 1), (game.Reports("Vehicle enter").Count(), game.Reports("Vehicle exit").Count()));
    }

    [Fact]
    public void The_pet_left_behind_stands_still_through_a_drive_and_catches_up_once_the_player_gets_out()
    {
        using var game = Playthrough.OnFlatMap(setup: new Setup { HasPets = true }).Wait(3);
        var pet = Assert.Single(Stage.FindAll<Pet>()).SceneObject.Require<UnitObject>();
        game.Board(Buggy.Template);
        // Both are kept to show that the pet neither moved nor took up another activity during the
        // drive.
        var (left, doing) = (pet.Position, pet.Doing);

        game.DriveTo(new Vector3(0, 0, 18)).Wait(3);
        Assert.Equal(left, pet.Position);
        Assert.Same(doing, pet.Doing);
        Assert.True(game.DistanceTo(pet) > 20);

        game.Tap(Control.Mount).Wait(1);
        // The pet was over 20 m away, so being within 3.1 m one second later means it was brought
        // along rather than left to walk at leisure.
        Assert.InRange(game.DistanceTo(pet), 1.5f, 3.1f);
    }

    [Fact]
    public void A_gun_that_was_being_reloaded_rests_during_the_ride_and_works_after_it()
    {
        using var game = Playthrough.OnFlatMap().Equip(Guns.Rifle).Wait(1);
        // Firing first makes the reload possible, and boarding right after the key catches it
        // midway.
        game.Look(up: -60).Hold(Control.Fire, seconds: 0.3f).Tap(Control.Reload).Board(Buggy.Template);
        // A buggy has no gun in this test, so any projectile would come from the rifle in the
        // driver's hands.
        Assert.False(game.Wait(1).Press(Control.Fire).Frames(3).World.With<Projectile>().HasAny);

        // Three seconds on foot leave time to finish the reload before the trigger is pulled
        // again.
        game.Release(Control.Fire).Tap(Control.Mount).Wait(3).Press(Control.Fire);
        game.WaitUntil(() => game.World.With<Projectile>().HasAny, within: 0.5f);
    }

    /// <summary>
    /// Takes the vehicle away either through the single clear-all button or by 10,000 damage, then
    /// waits for it to take effect. The waits differ, three seconds against one, so callers can
    /// check the result at once.
    /// </summary>
    private static void Remove(Playthrough game, Vehicle vehicle, bool isCleared)
    {
        vehicle.EcsEntity.Set<ObjectPlayerTouched>();
        if (isCleared)
            game.Choose(Assert.Single(Stage.FindAll<UI_ClearAllButton>())).Wait(3);
        else
            game.Hurt(vehicle.EcsEntity, 10_000).Wait(1);
    }

    /// <summary>
    /// Expects full health, a walking speed of about 10, and a view straight above the player's
    /// feet. Left stays pressed afterwards, so whatever a caller checks next happens while the
    /// player walks.
    /// </summary>
    private static void AssertInControl(Playthrough game)
    {
        Assert.Equal(100, game.PlayerHp);
        Assert.Equal(10, game.Press(Control.Left).Frames(2).MeasureSpeed(), 1f);
        Assert.Equal(0, (game.View.Position - game.Position).Flat.Length(), 0.3f);
    }
}
