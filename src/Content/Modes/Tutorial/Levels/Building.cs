/*
 * Defines a lesson in two halves: placing something from the spawn menu on a target, then carrying
 * a duck to a pool. Write queues the two steps of the first half and leaves the second to
 * WriteCarrying, which must run after it to keep that order. The hints and markers of the carrying
 * half follow live conditions, such as whether the duck is held or over the pool, and not just the
 * running step. Each half hands out its own controls, built by one method from two flags.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.Props;
using Brindlecove.Content.Weapons;
using Brindlecove.Content.Weapons.Gadgets;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Input;
using Brindlecove.Game.Characters.PlacingTool;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Conditions;
using Brindlecove.Game.Modes.Tutorial.Actions;
using Brindlecove.Game.Modes.Tutorial.Goals;
using Brindlecove.Game.Progression.Goals;
using Brindlecove.Game.Progression.Quests;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Modes.Tutorial.TeachingAids;

namespace Brindlecove.Content.Modes.Tutorial.Levels;

/// <summary>The spawn menu and the placing tool, in a cottage garden with a paddling pool.</summary>
internal static class Building
{
    private static readonly Vector3 Bullseye = new(-1.5f, 0, -2);
    private static readonly Vector3 Pool = new(4.5f, 0, -1);
    /// <summary>
    /// Where the duck starts, where the sand patch lies and, a little higher, the return point
    /// given to the place target.
    /// </summary>
    private static readonly Vector3 Nest = new(-4.5f, 0, -5);

    /// <summary>
    /// Three discs of radius 1.65, 1.1 and 0.55 in white, red and white lie on a red base. Each is
    /// 0.01 higher than the last, as surfaces at the same height would flicker through one another.
    /// </summary>
    private static readonly Model BullseyeModel = new(() =>
        [
            Disc(TargetRadius, TargetHeight, Palette.Red).Solid(),
            Each(3, i => Disc(1.65f - i * 0.55f, TargetHeight + 0.01f * (i + 1), i == 1 ? Palette.Red : Palette.White)),
        ]
    );

    /// <summary>
    /// The two rings are stacked, at 0.14 and 0.4, into a rim that stands above the water.
    /// WriteCarrying therefore adds this target with isRaisedRim set.
    /// </summary>
    private static readonly Model PoolModel = new(() =>
        [
            Disc(TargetRadius, TargetHeight, Palette.Sky.Glossy with { Glow = 0.25f }).Solid(),
            Ring(TargetRadius, 0.36f, sides: 28).At(0, 0.14f, 0).Paint(Palette.Blue.Glossy),
            Ring(TargetRadius, 0.3f, sides: 28).At(0, 0.4f, 0).Paint(Palette.White.Glossy),
        ]
    );

    public static readonly Lesson Lesson = new("Build", "Building", Icons.Cube)
    {
        Islet = new(22, Daylight.Noon with { SunBearing = 215 }, bearing: 50, Sights),
        Spawn = new(0, 0, -10),
        Weapon = BuildersTools.Plonker,
        Coins = 15,
        Prizes = () => (Prize(Inventions.Shrinker), Prize(Inventions.Grower)),
        Write = Write,
    };

    /// <summary>
    /// Supplies the spawn menu in the first step: Write reads the content component of each
    /// template, so adding a template here is enough to offer it.
    /// </summary>
    private static IEnumerable<Template> Stock => [Crates.Crate, Crates.LongCrate, Crates.Cask];

    private static void Write(Scene scene, Script script)
    {
        // Made before the steps because the second one takes it as its place target.
        var bullseye = scene.AddPlaceTarget("Bullseye", Bullseye, BullseyeModel);
        script
            .Then(new ClickSelectObjectButton())
            .Does(
                Controls(),
                new UpdateUISelectObject
                {
                    ContentComponents = [.. Stock.Select(t => t.Read<ContentComponent>())],
                    IsCloseButtonEnabled = true,
                }
            )
            .Says("Open the spawn menu, and pick something", Key.Tab);

        // Switches on the first tool joystick and aims the placing at the bullseye. The step is
        // kept so that the target is marked only while it runs.
        var placing = script
            .Then(new PlaceAnyObject { Count = 1 })
            .Does(Controls(canPlace: true), new UpdateSpecificPlaceTarget { SpecificPlaceTarget = bullseye })
            .Says("Aim at the target, and click to place it", Key.MouseLeft);
        bullseye.SceneObject.Marked(TargetHeight, placing.IsRunning);

        WriteCarrying(scene, script);
    }

    private static void WriteCarrying(Scene scene, Script script)
    {
        var pool = scene.AddPlaceTarget("Pool", Pool, PoolModel, isRaisedRim: true);
        var duck = scene.Place(Toys.RubberDuck, Nest, yaw: 140).Add<QuestMoveObject>();
        // Both goals below take the same point and distance, so they agree on what counts as being
        // at the pool.
        var (point, near) = (pool.SceneObject, pool.MaxPlaceDistance);
        var isCarrying = new Condition_PlaceMode(PlayerObjectPlaceHelper.PlaceMode.Place2);
        // Tests that the duck exists before reading its position, as it may have been destroyed by
        // then.
        var isOverPool = new Whenever(() => duck.Exists() && pool.Reaches(duck.SceneObject.Position));

        // Gives both carrying steps the same hints, ordered from the narrowest case to the widest.
        // A duck held over the pool meets both isCarrying conditions, so "Now let go" has to come
        // before "Keep holding"; the plain Says is left for a duck that is there but not held.
        Step Explained(Step step) =>
            step.SaysWhile(
                    new Whenever(() => !duck.Exists()),
                    "The duck has gone. Reload the level",
                    TutorialHud.ReloadKey
                )
                .SaysWhile(new Condition_And(isCarrying, isOverPool), "Now let go", Key.MouseRight)
                .SaysWhile(isCarrying, "Keep holding, and aim at the pool", Key.MouseRight)
                .Says("Aim at the duck, and hold the right button", Key.MouseRight);

        // First half of the carrying: the goal is for the duck to come within reach of the pool.
        // This step also brings in the second joystick and swaps the place target from the
        // bullseye to the pool.
        Explained(
                script.Then(
                    new MoveObject
                    {
                        QuestMoveObject = duck,
                        Point = point,
                        Distance = near,
                    }
                )
            )
            .Does(
                Controls(canCarry: true),
                new UpdateSpecificPlaceTarget
                {
                    SpecificPlaceTarget = pool,
                    ReturnNotSpecificPlaceTarget = scene.Add("Nest", Nest + Vector3.Up * 0.3f),
                }
            )
            .Brings(duck.SceneObject);
        // Second half: the duck has to be placed there, not just held near. It passes no controls
        // or target of its own and relies on those of the step before.
        var dropping = Explained(
            script.Then(
                new MoveObjectByPlace
                {
                    QuestMoveObject = duck,
                    Point = point,
                    Distance = near,
                }
            )
        );

        // Keeps the duck's marker from lingering once the work is done. A duck lying in the pool
        // counts as waiting while the dropping step runs, and no longer when that step is over; a
        // duck away from the pool counts as waiting throughout.
        var isWaiting = new Condition_Or(new Condition_Not(isOverPool), dropping.IsRunning);
        duck.SceneObject.Marked(0.4f, new Condition_And(new Condition_Not(isCarrying), isWaiting));
        // Takes turns with the duck's marker: the duck is marked while free, the pool while the
        // duck is held and not yet over it, and neither while it is held over the pool.
        point.PointedAt(TargetHeight, new Condition_And(isCarrying, new Condition_Not(isOverPool)));
    }

    /// <summary>
    /// With no flags the spawn menu button is on and both tool joysticks are off. canPlace adds the
    /// first joystick; canCarry adds the second and takes the menu button away, so that nothing new
    /// is spawned while carrying.
    /// </summary>
    private static UpdateUIIngame Controls(bool canPlace = false, bool canCarry = false) =>
        new()
        {
            IsMoveJoystickActive = true,
            IsJumpButtonActive = true,
            IsCrosshairActive = true,
            IsSelectObjectButtonActive = !canCarry,
            IsToolJoystick1Active = canPlace,
            IsToolJoystick2Active = canCarry,
        };

    /// <summary>
    /// Leaves out the bullseye and the pool, which Write and WriteCarrying add as place targets at
    /// their own positions.
    /// </summary>
    private static Shape Sights() =>
        [
            new House { Facing = Palette.Yellow.Lighter(0.45f).With(Pattern.Planks) }
                .Build()
                .Yaw(180)
                .At(-4, 0, 12),
            Landmarks.Windmill().Yaw(205).At(11.5f, 0, 12),
            Roads.Footpath(2, (1, -20), (1.5f, -6), (1.5f, 3), (-4, 7)),
            Terrain.Patch(1.4f, 2, Surfaces.Beach).At(Nest),
            Structures.PicketFence(8).At(-9, 0, 4),
            Structures.PicketFence(8).At(8, 0, 4),
            Street.Lamp().At(3.2f, 0, 4),
            Seaside.SunTrap(Palette.Teal).Yaw(-130).At(10, 0, 0),
            Works.BrickPallet().Yaw(20).At(-10, 0, 0),
            Works.Timber().Yaw(60).At(-13, 0, -4),
            Works.Mixer().Yaw(120).At(-7.5f, 0, 2),
            Plants.Tree(3, Palette.Orange).At(-15, 0, 7),
            Plants.Tree(4).At(16, 0, 1),
            Plants.Tree(6, Palette.Pink).At(12, 0, -13).MirrorX(),
            new Plot(7, -14, 15, 3).Scatter(45, Plants.Meadow).MirrorX(),
            new Plot(3, 4.5f, 9, 7).Scatter(14, Plants.Flowers),
        ];
}
