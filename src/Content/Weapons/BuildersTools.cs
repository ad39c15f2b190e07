/*
 * Defines the placing tool as an armament: its models, the recipe that assembles them and the
 * component that animates it in the hand. The recipe hangs everything visible on one housing
 * child, with the claw and the spark as children of that, so that the animation can push the
 * housing without touching the tool's root. While it is held, the component reads the mode of the
 * player's placing helper and turns it into a single effort value that drives all movement. It
 * places nothing itself.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Players.Arms;
using Brindlecove.Content.Props;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Characters.PlacingTool;
using Brindlecove.Game.Weapons.Model;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Weapons;

public static class BuildersTools
{
    /// <summary>
    /// Height of the barrel's centre line above the grip, which sits at the origin. The housing,
    /// claw and spark all use it, so they stay in line when it changes.
    /// </summary>
    private const float Axis = 0.095f;

    private static readonly Surface Glow = Palette.Teal.Lighter(0.35f).Glowing;

    /// <summary>A stubby drill of a thing, with a spirit level on its back and a pencil behind its ear.</summary>
    private static readonly Model Housing = new(() =>
        [
            Box(0.038f, 0.13f, 0.048f, bevel: 0.012f).Pitch(10).At(0, 0.005f, 0).Paint(Palette.Ink),
            Box(0.058f, 0.03f, 0.085f, bevel: 0.01f).At(0, -0.068f, 0.002f).Paint(Palette.Yellow.Glossy),
            Capsule(0.046f, 0.19f, sides: 16).AlongZ().At(0, Axis, 0.025f).Paint(Palette.Yellow.Glossy),
            Drum(0.049f, 0.022f, sides: 16).AlongZ().At(0, Axis, 0.055f).Paint(Palette.Teal.Glossy),
            Drum(0.036f, 0.04f, sides: 16).AlongZ().At(0, Axis, 0.11f).Paint(Surfaces.Iron),
            Dial().At(0, Axis, -0.066f),
            SpiritLevel().At(0, Axis + 0.052f, 0.005f),
            Pencil().Pitch(-12).At(-0.052f, Axis + 0.002f, 0.02f),
            Rod(new(0.028f, Axis + 0.03f, -0.02f), new(0.042f, Axis + 0.1f, -0.035f), 0.0025f).Paint(Surfaces.Steel),
            Ball(0.009f, sides: 10).At(0.042f, Axis + 0.1f, -0.035f).Paint(Palette.Red.Glossy),
        ]
    );

    /// <summary>
    /// One finger is modelled upright, copied three times around the vertical and only then pitched
    /// forward, so the three spread evenly around z. Pitching before copying would lay them out
    /// flat like spokes.
    /// </summary>
    private static readonly Model Claw = new(() =>
        [
            Drum(0.03f, 0.014f, sides: 12).AlongZ().Paint(Surfaces.Brass),
            Group(
                    Pipe(0.007f, new(0.02f, 0, 0), new(0.058f, 0.035f, 0), new(0.052f, 0.08f, 0)).Paint(Surfaces.Steel),
                    Ball(0.011f, sides: 10).At(0.052f, 0.082f, 0).Paint(Palette.Red.Glossy)
                )
                .Around(3)
                .Pitch(90),
        ]
    );

    private static readonly Model Spark = new(() => Box(0.036f, 0.036f, 0.036f, bevel: 0.006f).Paint(Glow));

    /// <summary>The placing tool. The player does the placing, so this has only to look the part.</summary>
    public static readonly Armament Plonker = new("plonker", "Plonker", Shelf.Tools, Handling.Placing, BuildPlonker)
    {
        IsTool = true,
        Partner = () => Guns.Rifle,
    };

    private static void BuildPlonker(SceneObject tool)
    {
        // Whirring overwrites this child's position, so it has to rest at zero. The hand is
        // attached to it as well and moves along with it.
        var housing = tool.AddChild("Housing");
        housing.Show(Housing);
        // The chuck ends at z 0.13 and the claw's hub begins at 0.128, so no gap shows. The
        // fingers reach about 0.08 further, which puts the spark at 0.21 between their tips.
        var claw = housing.AddChild("Claw", new Vector3(0, Axis, 0.135f), claw => claw.Show(Claw));
        var spark = housing.AddChild("Spark", new Vector3(0, Axis, 0.21f), spark => spark.Show(Spark));
        spark.LocalEuler = new Vector3(35, 0, 45);
        housing.HeldBy(Fist.Around(0, 0, 0, lean: 10));
        // Armament finds or adds a WeaponView after this recipe has run. Adding it here means that
        // the one it finds already has these offsets.
        tool.Add(
            new WeaponView { EquipLocalPosition = new(0.04f, -0.045f, 0.14f), EquipLocalRotation = new(-3, -17, 0) }
        );
        housing.Add(new Whirring { Claw = claw, Spark = spark });
    }

    /// <summary>
    /// The face looks back along z, towards the holder. Each layer stands slightly proud of the one
    /// below, ending with the needle, so that surfaces do not flicker through each other.
    /// </summary>
    private static Shape Dial() =>
        [
            Drum(0.03f, 0.018f, sides: 16).AlongZ().Paint(Surfaces.Brass),
            Drum(0.024f, 0.021f, bevel: 0, sides: 16).AlongZ().Paint(Palette.White),
            Block(0.002f, 0.005f, 0.002f).At(0, 0.019f, -0.011f).Around(8, Vector3.Forward).Paint(Palette.Ink),
            Block(0.004f, 0.022f, 0.002f).At(0, 0.007f, -0.012f).Roll(-35).Paint(Palette.Red),
        ];

    private static Shape SpiritLevel() =>
        [
            Capsule(0.011f, 0.07f, sides: 10).AlongZ().Paint(Palette.Lime.Glowing),
            Box(0.028f, 0.03f, 0.012f, bevel: 0.004f).At(0, -0.002f, 0.032f).MirrorZ().Paint(Surfaces.Brass),
            Ball(0.006f, sides: 8).At(0, 0.007f, 0.004f).Paint(Palette.White),
        ];

    private static Shape Pencil() =>
        [
            Rod(new(0, 0, -0.04f), new(0, 0, 0.04f), 0.007f, sides: 6).Paint(Palette.Red),
            Rod(new(0, 0, 0.04f), new(0, 0, 0.06f), 0.007f, 0.001f, sides: 6).Paint(Palette.Sand),
            Rod(new(0, 0, -0.05f), new(0, 0, -0.04f), 0.0072f, sides: 6).Paint(Palette.Pink),
        ];

    /// <summary>Idles until the player places or lifts something. Then it races, swells and leans into the work.</summary>
    private sealed class Whirring : Component
    {
        /// <summary>
        /// Stays null where no parent has a placing helper; the tool then only idles.
        /// </summary>
        private PlayerObjectPlaceHelper? _placer;
        /// <summary>
        /// From 0 at rest to 1 at full work; every movement below is scaled by it.
        /// </summary>
        private float _effort;

        public required SceneObject Claw { get; init; }
        public required SceneObject Spark { get; init; }

        protected override void OnStarted() => _placer = SceneObject.FindInParents<PlayerObjectPlaceHelper>();

        protected override void OnUpdate()
        {
            // The pattern is false for a null placer too, so no separate check is needed.
            var isWorking = _placer is { Mode: not PlayerObjectPlaceHelper.PlaceMode.None };
            // Moves part of the way to the target each frame, by a share worked out from the frame
            // time, so starting and stopping are both gradual.
            _effort = float.Mix(_effort, isWorking ? 1 : 0, float.Approach(12, Time.Delta));

            // Degrees for this frame: 35 a second at rest and 700 at full effort, which is about
            // 11.7 in a frame of 1/60 second.
            var turn = float.Mix(35, 700, _effort) * Time.Delta;
            // Multiplying on the right turns the claw about its own z. The spark below is
            // multiplied on the left, so it spins about the housing's upright axis and keeps its
            // tilt. Normalising stops rounding errors from building up over many frames.
            Claw.LocalRotation = (Claw.LocalRotation * Quaternion.Euler(0, 0, turn)).Normalized;
            // Only x and y grow, up to 1.25, so the claw opens wider without getting longer.
            Claw.LocalScale = new Vector3(new Vector2(1 + 0.25f * _effort), 1);
            Spark.LocalRotation = (Quaternion.Yaw(turn) * Spark.LocalRotation).Normalized;
            Spark.LocalScale = Vector3.One * (1 + 0.4f * _effort);
            // Set outright rather than added to, so the housing cannot drift and returns to its
            // place as the effort fades.
            SceneObject.LocalPosition = new Vector3(0, 0.008f, 0.03f) * _effort;
        }
    }
}
