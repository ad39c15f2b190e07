/*
 * Defines the lesson on looking, walking and jumping. Write queues three steps, each unlocking
 * more input than the one before, and ends the last by turning the view back down the garden.
 * Apart from those steps, AddFerry sets up a way out at the end of the pier that completes the
 * tutorial mode. Much of the scenery is measured from the same constants as the triggers and
 * coins, so the radius and the terrace height can be changed in one place.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.PickUps;
using Brindlecove.Content.Props;
using Brindlecove.Content.Weapons;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Modes.Tutorial.Actions;
using Brindlecove.Game.Modes.Tutorial.Goals;
using Brindlecove.Game.Modes.Tutorial.Hud;
using Brindlecove.Game.Progression.MapQuests;
using Brindlecove.Game.Weapons.Rig;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Modes.Tutorial.TeachingAids;

namespace Brindlecove.Content.Modes.Tutorial.Levels;

/// <summary>Looking, walking and jumping, up a garden path to a terrace under the lighthouse.</summary>
internal static class FirstSteps
{
    /// <summary>
    /// The islet's size, from which the near end of the path, the pier, the signpost, the boat and
    /// the ferry trigger are all measured.
    /// </summary>
    private const float Radius = 22;

    // Too high to step onto, and well within a jump.
    private const float Rise = 1;

    /// <summary>
    /// Height of the bluff behind the terraces, and so also of the lighthouse's foot.
    /// </summary>
    private const float Cliff = 7;

    private const float TurnSeconds = 0.9f;

    // A little down from level, over the gantry to the pier.
    private const float GardenPitch = 8;

    /// <summary>
    /// LookBackDownTheGarden reads Spawn from here too, so moving the start also changes where the
    /// player faces at the end.
    /// </summary>
    public static readonly Lesson Lesson = new("Walk", "First steps", Icons.Jump)
    {
        Islet = new(Radius, Daylight.Noon with { SunBearing = 150 }, bearing: 0, Sights),
        Spawn = new(0, 0, -17),
        Coins = 10,
        Prizes = () => (Prize(BuildersTools.Plonker), Prize(Crates.Crate)),
        Write = Write,
    };

    private static void Write(Scene scene, Script script)
    {
        // Leaves x at 0, so the gifts lie along the middle of the path.
        SceneObject Coins(float y, float z) => scene.AddGift(PaidOnce(Goodies.Coins(2)), new Vector3(0, y, z));

        // Must run from the nearest to the farthest, seen from the spawn at z = -17. The arrow
        // goes to the first gift that still exists: if the middle one is taken first, the arrow
        // stays on the first and then skips to the last.
        SceneObject[] trail = [Coins(0, -11), Coins(0, -6), Coins(0, -1)];
        foreach (var coins in trail)
            coins.PointedAt(0.7f, new Whenever(() => Array.Find(trail, left => left.Exists()) == coins));

        // Locks input but exempts rotation, so that for 2.5 seconds the player can look around and
        // do nothing else.
        script
            .Then(new WaitTime(2.5f))
            .Does(new UpdateUIIngame(), new UpdateLockInput { LockInput = true, IgnoreRotation = true })
            .Says("Move the mouse to look around", Icons.Mouse);

        // The bare UpdateLockInput replaces the lock of the step before, without which the coins
        // could not be reached. The count of 3 is for the three gifts on the trail, not for the
        // coins in them.
        script
            .Then(new PickUpAnyObject { Count = 3 })
            .Does(
                new UpdateLockInput(),
                new UpdateUIIngame { IsMoveJoystickActive = true, IsTutorialMoveJoystickActive = true }
            )
            .Brings(trail)
            .Says("Walk, and collect the coins", Key.W, Key.A, Key.S, Key.D)
            .Counting();

        // Spans z from 1 to 12, which takes in the near edges of both terraces, at 13 - 7.5 = 5.5
        // and 14 - 4.2 = 9.8. It starts beyond the last coins of the trail, at z = -1.
        scene.Add("Jump zone").MakeTrigger(new Plot(-9, 1, 9, 12).Volume(0, 4)).AsFixture().Add<TutorialJumpZone>();
        // The gift lies on the upper terrace, two rises up, so it takes one jump for each terrace.
        // Reaching it ends the lesson's last step, which is when the view is turned.
        script
            .Then(new PickUpAnyObject { Count = 1 })
            .Does(
                new UpdateUIIngame
                {
                    IsMoveJoystickActive = true,
                    IsJumpButtonActive = true,
                    CanShowJumpButtonTutorialHand = true,
                }
            )
            .Brings(Coins(2 * Rise, 13.5f).PointedAt(0.7f))
            .Says("Jump up to the top", Key.Space)
            .AtLast(LookBackDownTheGarden);

        AddFerry(scene);
    }

    /// <summary>
    /// A jump held long comes down against the cliff, facing it. Turned back down the garden, the player ends the lesson
    /// with the way up it and the sea in view, and the level-complete screen has more than rock behind it.
    /// </summary>
    private static void LookBackDownTheGarden()
    {
        // With no player or no camera in the scene the view is simply left as it is.
        if (Stage.Find<Player>() is not { } player || player.SceneObject.FindInChildren<CameraLook>() is not { } head)
            return;
        var body = player.SceneObject;
        // Both rotations are fixed before the tween starts, so each frame mixes between the same
        // two ends. Flat drops the difference in height, which keeps the body upright even though
        // the player stands above the spawn point.
        var (from, to) = (body.Rotation, Quaternion.Look((Lesson.Spawn.Position - body.Position).Flat));
        // Brings the angle into the range from -180 to 180. A head tilted up by 10 degrees may
        // read as 350; as -10 it eases 18 degrees to GardenPitch instead of swinging 342 the other
        // way.
        var pitch = float.DeltaAngle(0, head.SceneObject.LocalEuler.X);
        body.TweenValue(0, 1, TurnSeconds, share => body.Rotation = Quaternion.Mix(from, to, share)).Eased(Ease.InOut);
        // The head takes the pitch while the body takes the turn, with the same time and easing so
        // that they stop together.
        head.SceneObject.TweenValue(
                pitch,
                GardenPitch,
                TurnSeconds,
                look => head.SceneObject.LocalRotation = Quaternion.Euler(look, 0, 0)
            )
            .Eased(Ease.InOut);
    }

    // For those who know the ropes: the end of the jetty behind the start.
    private static void AddFerry(Scene scene)
    {
        // Covers z from -30 to -28, the last two metres of the pier, which starts at -21 and is 9
        // long. The width of 3 matches the pier's.
        var quay = scene.Add("Ferry").MakeTrigger(new Plot(-1.5f, -Radius - 8, 1.5f, -Radius - 6).Volume(0, 2));
        // The quest below needs nothing but 0.3 seconds to pass, so this lock, waiting for the
        // trigger, is what ties it to the player's arrival.
        quay.AsFixture().Add(new MapQuestGiverLockComponent { WaitTrigger = true });
        quay.Add(
            new MapQuestGiver
            {
                QuestData = new() { Goal = new WaitTime(0.3f), Rewards = [new CompleteTutorialMode()] },
            }
        );
    }

    /// <summary>
    /// The bushes are moved out by 6.2, turned, and only then shifted to the terrace's centre, so
    /// they stand in a ring round it. Their angles run from -110 to 110 in steps of 44, which
    /// leaves the side facing the path open.
    /// </summary>
    private static Shape Sights() =>
        [
            Roads.Footpath(3.2f, (0, -Radius + 1), (0, 6)),
            Terrace(7.5f, Surfaces.Turf).At(0, 0, 13),
            Terrace(4.2f, Surfaces.Paving).At(0, Rise, 14),
            Street.Flag(4.5f, Palette.Red).At(3, 2 * Rise, 16).MirrorX(),
            Street.Bunting(new(-3, 6, 16), new(3, 6, 16)),
            Each(6, i => Plants.Bush(i).Scale(0.7f).At(0, Rise, 6.2f).Yaw(i * 44 - 110).At(0, 0, 13)),
            Street.Gantry("WELCOME", 11, Palette.Teal).Scale(0.8f).At(0, 0, 3),
            // Right behind the terraces, so that a jump held too long ends against the cliff or on top of it.
            Group(Terrain.Bluff(8, Cliff, seed: 3), Landmarks.Lighthouse().Yaw(180).At(0, Cliff, 0)).At(0, 0, 27),
            Street.Lamp().At(2.8f, 0, -6).MirrorX(),
            Street.Bench().Yaw(90).At(-4, 0, -9),
            Seaside.BeachHut(Palette.Red).Yaw(115).At(-12, 0, -3),
            Seaside.BeachHut(Palette.Yellow).Yaw(125).At(-10.5f, 0, 1.2f),
            Seaside.BeachHut(Palette.Blue).Yaw(105).At(-13, 0, -7.4f),
            Seaside.SunTrap(Palette.Pink).Yaw(-120).At(9, 0, -5),
            Plants.Tree(1, Palette.Pink).At(13, 0, 4),
            Plants.Tree(2).At(-14, 0, 10),
            Plants.Tree(5).At(16, 0, -8),
            new Plot(2.2f, -16, 12, 4).Scatter(70, Plants.Meadow).MirrorX(),
            Seaside.Pier(3, 9).Yaw(180).At(0, 0.03f, -Radius + 1),
            Street.Signpost("FERRY TO LOBBY", Palette.Blue).At(2.8f, 0, -Radius - 1),
            Seaside.SailingBoat(Palette.Teal).Yaw(90).At(0, Islet.SeaLevel, -Radius - 10.5f),
        ];

    /// <summary>
    /// Only the drum is solid, so the height to jump is exactly Rise; the white rim and the thin
    /// top layer are for the eye. Stacking works by placing the next terrace at Rise.
    /// </summary>
    private static Shape Terrace(float radius, Surface top) =>
        [
            Drum(radius, Rise, bevel: 0, sides: 20).On(0, 0, 0).Paint(Surfaces.Masonry).Solid(),
            Tube(radius + 0.1f, 0.2f, 0.5f, sides: 20).At(0, Rise - 0.06f, 0).Paint(Palette.White),
            Drum(radius - 0.3f, 0.04f, bevel: 0, sides: 20).At(0, Rise, 0).Paint(top),
        ];
}
