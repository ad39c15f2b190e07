/*
 * Checks how units and the player fall as ragdolls, lie, get up again or leave a body behind. Most
 * tests summon a unit on a flat map, wait a little over a second because a younger unit refuses to
 * fall, knock it down, and then compare limb positions or the ragdoll's state with values taken
 * earlier. A limb's LocalPosition is measured from its parent, so it shows whether a joint has
 * been pulled apart however far the whole body travels. KnockDown is the direct way to the floor;
 * other tests use a falling crate, damage on contact or a kill.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Players;
using Brindlecove.Content.Props;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Cameras;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Characters.Ragdolls;
using Brindlecove.Game.Tests.AI;

namespace Brindlecove.Game.Tests.Characters;

public sealed class RagdollTests
{
    /// <summary>
    /// The theory receives names, since plain strings let the test runner list each creature as a
    /// case of its own. The test finds the creature again with Single, so names in Walkers.All must
    /// be unique.
    /// </summary>
    public static TheoryData<string> Cast => [.. Walkers.All.Select(creature => creature.Name)];

    [Fact]
    public void A_crate_dropped_on_a_brawler_knocks_it_down_and_it_gets_up_and_fights_on()
    {
        using var game = Playthrough.OnFlatMap();
        var brawler = game.Summon(Walkers.Brawler, 0, 8);
        var (ragdoll, animator) = (RagdollOf(brawler), brawler.UnitView.Animator);

        // The crate starts 8 above the ground and 0.3 off the brawler's centre, so it lands on the
        // unit and not beside it.
        game.Put(Crates.Crate, new Vector3(0.3f, 8, 8));
        game.WaitUntil(() => !ragdoll.CanAnimate, within: 2);
        game.StartBattle().Wait(1.8f);
        var head = brawler.SceneObject.RequireChild("Head");
        // Position is a value, so this keeps the place where the head lay. Later the unit's own
        // position must be within 2 of it, which shows that it rose there and did not jump back to
        // where it was summoned.
        var lyingAt = head.Position;
        Assert.InRange(lyingAt.Y, 0, 1.2f);

        game.WaitUntil(() => ragdoll.CurrentState == SmartRagdollState.StandingUp, within: 2);
        game.Wait(1);
        Assert.Equal("StandUp", animator?.CurrentState());
        Assert.InRange(Vector3.Distance(lyingAt, brawler.Position), 0, 2);
        // Battle has been on since the brawler went down, so an unhurt player shows that it does
        // not strike while lying or rising. The wait that follows proves that it does fight again
        // afterwards.
        Assert.Equal(100, game.PlayerHp);

        game.WaitUntil(() => game.PlayerHp < 100, within: 8);
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void It_takes_a_touch_and_a_fifth_of_its_health_at_once_to_fell_a_unit(float damage, bool falls)
    {
        using var game = Playthrough.OnFlatMap();
        var brawler = game.Summon(Walkers.Brawler, 0, 8);
        // A hit of 30 is above the threshold but comes without a touch, so the unit must stay up.
        // With the later 19 it has lost 49 in all and still stands: earlier damage is not added to
        // a new hit, and 20 at once is the smallest that fells it.
        game.Wait(1.1f).Hurt(brawler.EcsEntity, 30);
        Assert.True(RagdollOf(brawler).CanAnimate);

        // Lifted by 0.3, the unit drops back and touches the floor, and the alarm deals the damage
        // at that very contact. Without the lift there might be no new contact to set it off.
        brawler.SceneObject.Position += Vector3.Up * 0.3f;
        brawler.SceneObject.Add<ContactAlarm>().Touched = () =>
            EcsFactory.CreateDamageComponent(brawler.EcsEntity, damage, DamageReason.Unknown);
        game.Wait(0.5f);

        Assert.Equal(falls, !RagdollOf(brawler).CanAnimate);
    }

    [Theory]
    [MemberData(nameof(Cast))]
    public void Hurled_at_a_wall_it_stays_in_one_piece_above_the_floor_and_stands_up_where_it_lies(string name)
    {
        // The wall's near face is at z = 6, and the unit starts at z = 2.5 and flies towards it.
        // The limit of 6.05 further down therefore lets a limb sink no more than 0.05 into the
        // wall.
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-9, 0, 6), new(9, 9, 6.3f)));
        var unit = game.Summon(Walkers.All.Single(creature => creature.Name == name), 0, 2.5f);
        var ragdoll = RagdollOf(unit);
        var limbs = unit.SceneObject.FindAllInChildren<BallJoint>().Select(joint => joint.SceneObject).ToList();
        game.Wait(1.1f);
        // Joint positions are recorded after the wait but before the throw, as the standing pose
        // that each limb is compared with. ConvertAll keeps the order of limbs, which the Zip
        // below relies on.
        var sockets = limbs.ConvertAll(limb => limb.LocalPosition);

        unit.UnitPhysics.Rigidbody.Velocity = new Vector3(2, 5, 14);
        KnockDown(unit);
        // Checks are made after every frame and not just at the end, because a limb could stretch
        // or slip through the wall and be back in place by the time the unit gets up.
        while (ragdoll.CurrentState == SmartRagdollState.Ragdoll)
        {
            game.Frames(1);
            foreach (var (limb, socket) in limbs.Zip(sockets))
            {
                Assert.InRange(Vector3.Distance(limb.LocalPosition, socket), 0, 0.15f);
                Assert.InRange(limb.Position.Y, -0.05f, 5);
                Assert.InRange(limb.Position.Z, -3, 6.05f);
            }
        }

        // Once the ragdoll phase is over, the unit's own position must have caught up with the
        // hips, or it would stand up somewhere other than where its body lies.
        var hips = unit.SceneObject.RequireChild("Hips").Position;
        Assert.InRange(Vector3.Distance(hips, unit.Position), 0, 0.6f);
        game.WaitUntil(() => ragdoll.CanAnimate, within: 3);
        Assert.Equal(0, unit.Position.Y, 0.05f);
        Assert.Equal(1, unit.SceneObject.Up.Y, 0.001f);
    }

    [Fact]
    public void A_unit_cannot_be_felled_in_its_first_second_and_stays_down_while_it_is_held()
    {
        using var game = Playthrough.OnFlatMap();
        var brawler = game.Summon(Walkers.Brawler, 0, 8);
        KnockDown(brawler);
        game.Frames(3);
        Assert.True(RagdollOf(brawler).CanAnimate);
        // A refused knock-down must leave nothing behind: an agent that stayed locked would leave
        // a standing unit unable to walk.
        Assert.False(brawler.UnitPhysics.MoveAgent.IsLocked);

        game.Wait(1);
        KnockDown(brawler);
        // LockExitRagdoll is set again before each of the 240 frames. The first frame without it
        // takes the unit on to ResettingBones, so it had lain long enough already and was held
        // down by that component alone.
        for (var frame = 0; frame < 240; frame++)
        {
            brawler.EcsEntity.Set<LockExitRagdoll>();
            game.Frames(1);
        }
        Assert.Equal(SmartRagdollState.Ragdoll, RagdollOf(brawler).CurrentState);

        game.Frames(1);
        Assert.Equal(SmartRagdollState.ResettingBones, RagdollOf(brawler).CurrentState);
    }

    [Fact]
    public void A_unit_that_has_grown_keeps_its_proportions_when_it_falls()
    {
        using var game = Playthrough.OnFlatMap();
        var dummy = game.Summon(Walkers.Dummy, 0, 8);
        var shin = dummy.SceneObject.RequireChild("ShinR");
        var knee = shin.LocalPosition;

        // Doubling the root's scale does not alter the shin's local position, which is counted in
        // its parent's units. A fall that mixed up world and local lengths would move the knee
        // well beyond the 0.03 allowed.
        dummy.SceneObject.LocalScale = new Vector3(2);
        game.Wait(1.1f);
        KnockDown(dummy);
        game.Wait(2);

        Assert.InRange(Vector3.Distance(knee, shin.LocalPosition), 0, 0.03f);
    }

    [Fact]
    public void A_unit_lying_on_the_floor_is_passed_over_by_the_placing_arc_and_left_where_it_lies()
    {
        using var game = Playthrough.OnFlatMap();
        var dummy = game.Summon(Walkers.Dummy, 0, 3);
        game.Wait(1.1f);
        KnockDown(dummy);

        // The arc is aimed while the dummy is already lying, and its chest position is taken after
        // that. The 1.7 s that follow would show any pull from the tool.
        game.Wait(0.9f).Press(Control.PickUp).Frames(1).AimTheArcAt(dummy.SceneObject);
        var lyingAt = dummy.SceneObject.RequireChild("Chest").Position;
        game.Wait(1.7f);

        Assert.Null(game.Tool.ObjectForPlace);
        Assert.False(RagdollOf(dummy).CanAnimate);
        Assert.InRange(Vector3.Distance(lyingAt, dummy.SceneObject.RequireChild("Chest").Position), 0, 0.1f);
    }

    [Fact]
    public void A_killed_brawler_is_reported_and_falls_as_a_ragdoll_that_goes_after_a_while()
    {
        using var game = Playthrough.OnFlatMap();
        var brawler = game.Summon(Walkers.Brawler, 0, 8);
        var vanishing = game.Summon(Walkers.Brawler, 4, 8).EcsEntity.Set<DieWithoutRagdoll>();
        // The head is fetched before the kill, because the brawler itself is gone afterwards while
        // its head lives on as part of the body.
        var head = brawler.SceneObject.RequireChild("Head");

        game.Hurt(brawler.EcsEntity, 100).Hurt(vanishing, 100).Wait(2);

        Assert.False(brawler.Exists());
        Assert.Equal(2, game.Reports("Monster killed").Count());
        // Both deaths are reported, but DieWithoutRagdoll keeps the second unit from leaving a
        // body, so one ragdoll is counted and not two.
        Assert.Equal(1, game.World.With<Ragdoll>().Count);
        Assert.InRange(head.Position.Y, 0, 0.6f);

        // Two seconds have passed since the kill, so this wait ends 0.1 s after DieWithRagdollTime
        // is over.
        game.Wait(Facade.Settings.RagdollConfig.DieWithRagdollTime - 1.9f);
        Assert.False(head.Exists());
    }

    [Fact]
    public void A_fallen_unit_can_be_shot_dead_and_its_body_blown_about_without_coming_apart()
    {
        using var game = Playthrough.OnFlatMap();
        var brawler = game.Summon(Walkers.Brawler, 0, 9);
        var chest = brawler.SceneObject.RequireChild("Chest");
        // Chest position relative to its parent, taken while the brawler stands. It is the measure
        // for the whole test, through the fall, the shot and the blast.
        var waist = chest.LocalPosition;
        game.Equip(Guns.Rifle).Wait(1.1f);
        KnockDown(brawler);
        game.Wait(0.8f).Hurt(brawler.EcsEntity, 70);

        game.AimAt(chest.Position).Press(Control.Fire).WaitUntil(() => !brawler.Exists(), within: 1.5f);
        game.Hurt(game.Put(Explosives.Barrel, chest.Position.Flat + Vector3.Right * 1.2f), 100);

        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames(1);
            Assert.InRange(Vector3.Distance(waist, chest.LocalPosition), 0, 0.15f);
            Assert.InRange(chest.Position.Y, 0, 10);
        }
    }

    [Fact]
    public void The_players_body_lies_in_view_until_there_is_a_new_player()
    {
        using var game = Playthrough.OnFlatMap();
        var camera = SceneObject.Create("Die camera").Add(new VirtualCamera { Priority = 0 });
        var system = new PlayerDieWithRagdollSystem(camera);
        var player = game.Player.EcsEntity;
        // This list is run by hand, so the test decides when the system sees a change. It must run
        // right after GameObjectDestroy is set, before the game's own frames deal with the marked
        // player.
        var systems = game.Shared.NewSystemList().Add(system);
        systems.Init();

        player.Set<GameObjectDestroy>();
        systems.Run();
        game.Wait(2);
        systems.Run();
        var body = Assert.IsType<SceneObject>(camera.LookAt);
        Assert.Equal(100, camera.Priority);
        Assert.InRange(body.RequireChild("Head").Position.Y, 0, 0.6f);

        // A new player is what ends the death view: the next run drops the camera from 100 back to
        // 0, and the body is gone one frame later.
        PlayerFactory.CreatePlayer(PlayerTemplates.Config, body);
        systems.Run();
        game.Frames(1);
        Assert.Equal(0, camera.Priority);
        Assert.False(body.Exists());
    }

    private static SmartRagdoll RagdollOf(UnitObject unit) => unit.SceneObject.Require<SmartRagdoll>();

    /// <summary>
    /// Sets the tag and triggers the ragdoll in one go. A unit in its first second ignores both, so
    /// tests that need a fall wait longer than that beforehand.
    /// </summary>
    private static void KnockDown(UnitObject unit)
    {
        unit.EcsEntity.Set<ActiveRagdollTag>();
        RagdollOf(unit).TriggerRagdoll();
    }

    /// <summary>
    /// Turns a contact reported by the physics into a call of Touched. The action is assigned after
    /// the component has been added, so a contact without one is passed over.
    /// </summary>
    private sealed class ContactAlarm : Component, IContactListener
    {
        public Action? Touched { get; set; }

        public void OnContact(Contact contact) => Touched?.Invoke();
    }
}
