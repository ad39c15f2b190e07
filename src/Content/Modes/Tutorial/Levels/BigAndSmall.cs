/*
 * Defines a lesson in five steps: shrink a teddy, pick up the second scaler, grow a duck, pick up
 * a gun and shoot three pumpkins. Write places the props and queues the steps in the order of its
 * Then calls, while Sights draws the scenery they stand in. The two meet through the shared
 * positions above them, so moving the stage or a plinth moves both the prop and what it stands on.
 * Controls are handed over once, with the first step.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.PickUps;
using Brindlecove.Content.Props;
using Brindlecove.Content.Vehicles;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Content.Weapons.Gadgets;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Input;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Modes.Tutorial.Actions;
using Brindlecove.Game.Modes.Tutorial.Goals;
using Brindlecove.Game.Progression.Goals;
using Brindlecove.Game.Weapons.Model;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Modes.Tutorial.TeachingAids;

namespace Brindlecove.Content.Modes.Tutorial.Levels;

/// <summary>The two scalers and a gun, at a fair whose gate a giant teddy blocks.</summary>
internal static class BigAndSmall
{
    /// <summary>
    /// Shared by the pumpkins and the plinths beneath them, so that a change of height leaves no
    /// pumpkin floating or sunk.
    /// </summary>
    private const float PlinthHeight = 1.3f;

    private static readonly Vector3 Stage = new(-6, 0, 7);
    /// <summary>
    /// The length of this array sets the number of plinths, of pumpkins and of hits the last goal
    /// asks for.
    /// </summary>
    private static readonly Vector3[] Plinths = [new(-2.2f, 0, 12.5f), new(0.6f, 0, 13), new(3.4f, 0, 12.5f)];

    /// <summary>
    /// Sights and Write are passed as methods and read the positions above when they run. Static
    /// fields are set in textual order, so keep those positions above this one.
    /// </summary>
    public static readonly Lesson Lesson = new("Tools", "Big and small", Icons.Tools)
    {
        Islet = new(22, Daylight.Noon with { SunBearing = 140, SunHeight = 38 }, bearing: -40, Sights),
        Spawn = new(0, 0, -15),
        Weapon = Inventions.Shrinker,
        Coins = 20,
        HasAds = true,
        Prizes = () => (Prize(Guns.Rifle), Prize(Buggy.Template)),
        Write = Write,
    };

    private static void Write(Scene scene, Script script)
    {
        // Runs while the script is being written, so the weapon is created then and not when its
        // step begins. At x = 0 it lies straight ahead of the spawn point.
        SceneObject Gift(WeaponConfig weapon, float z) =>
            scene.AddGift(Goodies.Weapon(weapon), new Vector3(0, 0, z)).PointedAt(0.7f);

        // Half a metre in front of the gate at z = -4.5 as seen from the spawn at z = -15, with
        // the next gift behind it at z = -1.
        var teddy = scene.Place(Toys.Teddy, new Vector3(0, 0, -5), yaw: 180);
        teddy.LocalScale = new Vector3(2.3f);
        // Kept in a variable because the marker below needs the step's IsRunning: the teddy is
        // marked during this step and not after it.
        var shrinking = script
            .Then(new ScaleObject { IsMin = true })
            .Does(Controls())
            .Says("Aim low at the teddy, and hold until it is tiny", Key.MouseLeft);
        teddy.Marked(0.7f, shrinking.IsRunning);

        script
            .Then(new PickUpAnyObject { Count = 1 })
            .Brings(Gift(Inventions.Grower, -1))
            .Says("Walk over to the watering can", Key.W);

        // Raised by the height of the disc that Sights draws at Stage, so that the duck stands on
        // top of it.
        var duck = scene.Place(Toys.RubberDuck, Stage + Vector3.Up * TargetHeight, yaw: 120);
        var growing = script
            .Then(new ScaleObject { IsMax = true })
            .Brings(duck)
            .Says("Aim at the duck, and hold until it is huge", Key.MouseLeft);
        duck.Marked(0.4f, growing.IsRunning);

        script.Then(new PickUpAnyObject { Count = 1 }).Brings(Gift(Guns.Rifle, 4.5f)).Says("Fetch the gun", Key.W);

        // Each pumpkin keeps its plinth's x and z and takes the plinth's height, so (-2.2, 0,
        // 12.5) becomes (-2.2, 1.3, 12.5).
        SceneObject[] pumpkins =
        [
            .. Plinths.Select(at => scene.Place(Breakables.Pumpkin, at with { Y = PlinthHeight }).Marked(0.6f)),
        ];
        // The goal matches by the id read from the template, and its count follows the array, so a
        // fourth plinth would ask for four hits.
        script
            .Then(new DestroyObject { Id = Breakables.Pumpkin.Read<ContentComponent>().Id, Count = pumpkins.Length })
            .Does(new StartBattleMode())
            .Brings(pumpkins)
            .Says("Shoot the pumpkins", Key.MouseLeft)
            .Counting();
    }

    private static UpdateUIIngame Controls() =>
        new()
        {
            IsMoveJoystickActive = true,
            IsJumpButtonActive = true,
            IsCrosshairActive = true,
            IsWeaponAimJoystickActive = true,
            CanShowWeaponAimJoystickTutorialHand = true,
        };

    /// <summary>
    /// The bunting is tied to other numbers here: the gantry is 8.5 wide at a scale of 0.75, so
    /// half of it is about 3.2, the x where both strings end. Change one and the strings hang
    /// loose.
    /// </summary>
    private static Shape Sights() =>
        [
            Roads.Footpath(3.2f, (0, -21), (0, 3)),
            Disc(9.5f, 0.03f, Surfaces.Beach).At(0, 0, 8),
            Disc(TargetRadius, TargetHeight, Palette.Teal.With(Pattern.Planks)).Solid().At(Stage),
            Street.Gantry("FUNFAIR", 8.5f, Palette.Purple).Scale(0.75f).At(0, 0, -4.5f),
            Plants.Hedge(9).At(8.6f, 0, -4.5f).MirrorX(),
            Each(Plinths.Length, i => Plinth().At(Plinths[i])),
            Box(10, 3.6f, 0.4f).On(0.6f, 0, 15.2f).Paint(Palette.Blue.With(Pattern.Ribs)).Solid(),
            Lettering.Board("PUMPKIN SHY", 0.6f, Palette.Red).Yaw(180).At(0.6f, 3.7f, 14.9f),
            Street.Flag(6, Palette.Yellow).At(0.6f, 0, 15.2f).Row(2, x: 10.6f),
            Street.Bunting(new(-4.7f, 5.2f, 15.2f), new(-3.2f, 5.4f, -4.5f)),
            Street.Bunting(new(5.9f, 5.2f, 15.2f), new(3.2f, 5.4f, -4.5f)),
            Encampment.Tent(Palette.Red).Yaw(125).At(-13, 0, 11),
            Encampment.Tent(Palette.Teal).Yaw(-130).At(12, 0, 12),
            Street.Stall("TOFFEE", Palette.Pink).Yaw(-105).At(11, 0, 3),
            Encampment.Bales().Yaw(60).At(-11, 0, 1),
            Plants.Tree(2, Palette.Pink).At(15.5f, 0, -3).MirrorX(),
            Street.Lamp().At(5, 0, -8).MirrorX(),
            new Plot(2.2f, -16, 12, -6).Scatter(45, Plants.Meadow).MirrorX(),
        ];

    /// <summary>
    /// The slab on top starts at 1.3 - 0.12 = 1.18 and so ends exactly at PlinthHeight, where the
    /// pumpkins are put. It is the one part marked solid.
    /// </summary>
    private static Shape Plinth() =>
        [
            Drum(0.14f, PlinthHeight).On(0, 0, 0).Paint(Palette.White),
            Cone(0.5f, 0.25f, 0.2f).On(0, 0, 0).Paint(Palette.Red),
            Box(0.9f, 0.12f, 0.9f).On(0, PlinthHeight - 0.12f, 0).Paint(Palette.Yellow).Solid(),
        ];
}
