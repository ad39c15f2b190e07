/*
 * Builds a rope-shooting gadget shaped like a sewing machine, along with templates for the two
 * ropes it uses. Build assembles the hull and its moving parts, has it brandished, and hands the
 * resulting animator, the templates and an outlet on the needle to a connector weapon. The work
 * animation runs for as long as that weapon has a valid drawer. Both ropes come from Knotted,
 * which puts balls of wool on chosen points of a cord and gives each a Knot to carry it along.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Sounds;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Weapons.Ropes;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Weapons.Firearms.Gunsmith;

namespace Brindlecove.Content.Weapons.Gadgets;

/// <summary>The rope tool: a sewing machine for one hand, with a reel of red wool and a darning needle.</summary>
internal static class Bobbin
{
    private const float Axis = 0.088f;

    private static readonly Color Wool = Palette.Red.Lighter(0.12f);

    /// <summary>
    /// The strand of wool passes through the ring on its post, because its second point is the
    /// ring's own centre.
    /// </summary>
    private static readonly Model Machine = new(() =>
        [
            PistolGrip(Palette.Brown),
            Box(0.066f, 0.075f, 0.15f, bevel: 0.02f).At(0, Axis, 0.015f).Paint(Palette.Sky.Glossy),
            Box(0.07f, 0.012f, 0.12f, bevel: 0.004f).At(0, Axis - 0.02f, 0.015f).Paint(Palette.White),
            Round(0.024f, Axis, 0.08f, 0.14f).Paint(Palette.White.Glossy),
            Cone(0.028f, 0.045f, topRadius: 0.018f, sides: 14).AlongZ().At(0, Axis, 0.16f).Paint(Surfaces.Brass),
            Rod(new(0, Axis, 0.13f), new(0, Axis + 0.055f, 0.13f), 0.003f).Paint(Surfaces.Steel),
            Ring(0.008f, 0.004f, sides: 10).AlongZ().At(0, Axis + 0.062f, 0.13f).Paint(Surfaces.Steel),
            Pipe(0.003f, new(0, Axis + 0.075f, 0.05f), new(0, Axis + 0.062f, 0.13f), new(0, Axis + 0.012f, 0.19f))
                .Paint(Wool),
            SewnButton().AlongX().At(0.034f, Axis + 0.008f, 0.035f).MirrorX(),
        ]
    );

    /// <summary>
    /// Stands on the machine when placed at Axis + 0.07: the lower cap reaches down to -0.0325,
    /// which meets the casing's top at Axis + 0.0375.
    /// </summary>
    private static readonly Model Spool = new(() =>
        [
            Cone(0.036f, 0.009f, topRadius: 0.028f, sides: 16).At(0, -0.028f, 0).MirrorY().Paint(Palette.Wood),
            Ring(0.024f, 0.011f, sides: 14).Row(5, y: 0.01f).On(0, -0.025f, 0).Paint(Wool),
            Drum(0.006f, 0.08f, sides: 8).Paint(Surfaces.Steel),
            Ball(0.005f, sides: 6).At(0.022f, 0.032f, 0).Around(3).Paint(Palette.Brown),
        ]
    );

    private static readonly Model Handwheel = new(() =>
        Group(
                Ring(0.034f, 0.011f, sides: 16).Paint(Palette.Yellow.Glossy),
                Rod(Vector3.Zero, new(0.034f, 0, 0), 0.004f).Around(5).Paint(Surfaces.Steel),
                Drum(0.01f, 0.028f, sides: 10).Paint(Wool.Glossy)
            )
            .AlongZ()
    );

    /// <summary>
    /// The second rod tapers to a point at z 0.12, where Build puts the fluff, so a new length has
    /// to be carried over there.
    /// </summary>
    private static readonly Model Needle = new(() =>
        Group(
            Surfaces.Steel,
            Rod(new(0, 0, -0.05f), new(0, 0, 0.06f), 0.007f),
            Rod(new(0, 0, 0.06f), new(0, 0, 0.12f), 0.007f, 0.0005f)
        )
    );

    private static readonly Model BallOfWool = new(() =>
        [
            Ball(0.11f, sides: 10).Paint(Wool.Darker(0.25f)),
            Ring(0.11f, 0.045f, sides: 12).Pitch(55).Around(4).Paint(Wool),
        ]
    );

    private static readonly AnimatorController Moves = Gadgetry.Moves(
        Clip.Loop("Idle", 12, c => c.Spin("Wheel", roll: 360)),
        Clip.Loop(
            "Work",
            0.7f,
            c => c.Spin("Wheel", roll: 360).Spin("Spool", yaw: 360).Bob("Needle", z: 0.008f, cycles: 3)
        ),
        Clip.Once(
            "Attack",
            0.35f,
            c =>
            {
                // The needle hangs on the hull, so its 0.045 forward less the hull's 0.035 back
                // leaves about 0.01 of real advance.
                c.At(0.05f, Ease.Out).Move("Needle", z: 0.045f).Move(Gadgetry.Hull, z: -0.035f).Turn(Gadgetry.Hull, -6);
                // Back at rest by the end, so nothing of the kick is left to jump when its layer
                // returns to None.
                c.AtEnd().Rest();
            }
        )
    );

    private static readonly Template Rope = new(
        "Rope",
        rope => rope.Add(new PhysicConnector { LineRenderer = Knotted(rope, 0.08f, knots: [0, 1]), Damper = 900 })
    );

    private static readonly Template Preview = new(
        "Loose rope",
        rope => rope.Add(new PhysicConnectorDrawer { LineRenderer = LooseEnd(rope) })
    );

    public static void Build(SceneObject tool)
    {
        var hull = tool.Part(Gadgetry.Hull, Machine);
        hull.Part("Spool", Spool, new(0, Axis + 0.07f, 0.025f));
        hull.Part("Wheel", Handwheel, new(0, Axis, -0.072f));
        var needle = hull.Part("Needle", Needle, new(0, Axis, 0.18f));
        var fluff = needle.AddChild("Point", Vector3.Forward * 0.12f).Add(Fluff());
        var animator = tool.Brandish(hull, Moves);

        // The rope's outlet is on the needle itself, 0.02 behind the point, so it moves with the
        // stitching.
        var connector = tool.Add(
            new PhysicConnectorWeapon
            {
                RaycastMask = Gadgetry.Targets,
                PhysicConnectorPrefab = Rope,
                DrawerPrefab = Preview,
                RopeDummy = Outlet.On(needle, Vector3.Forward * 0.1f).SceneObject,
                HitEffectData = new SpawnEffectData(FlourishEffects.Sparkle, FlourishEffects.Seconds),
                Animator = animator,
                MuzzleFlash = fluff,
                ShootSoundType = SoundTable.Stitch,
            }
        );
        // The drawer is read afresh on each update, so the idle loop returns by itself once the
        // drawer is gone.
        tool.WorksWhile(() => connector.DrawerEntity.IsValid);
    }

    /// <summary>
    /// Starts at 0.07 * 0.15 = 0.0105 wide and reaches full width halfway along. Knots at 1 and 2
    /// make three points and leave the thin first one bare.
    /// </summary>
    private static Line LooseEnd(SceneObject rope)
    {
        var line = Knotted(rope, 0.07f, knots: [1, 2]);
        line.WidthCurve = Curve.Linear((0, 0.15f), (0.5f, 1));
        return line;
    }

    /// <summary>With a ball of wool at some of its points, which still shows once the rope has drawn tight.</summary>
    private static Line Knotted(SceneObject rope, float width, int[] knots)
    {
        // The last entry decides how many points the cord gets, so knots has to be in rising order
        // and must not be empty: [0, 1] gives two points, [1, 2] gives three.
        var line = rope.AddCord(Wool, width, points: knots[^1] + 1);
        foreach (var point in knots)
            rope.Part("Knot", BallOfWool).Add(new Knot(line, point));
        return line;
    }

    private static Shape SewnButton() =>
        [
            Drum(0.017f, 0.006f, sides: 14).Paint(Palette.Yellow.Glossy),
            Drum(0.0025f, 0.008f, bevel: 0, sides: 6).At(0.005f, 0, 0.005f).Around(4).Paint(Palette.Ink),
        ];

    private static ParticleEmitter Fluff() =>
        new()
        {
            Look = ParticleLook.Star,
            PlaysWhenEnabled = false,
            IsLocal = true,
            Burst = 8,
            Shape = EmitterShape.Cone(55),
            Speed = (0.4f, 0.9f),
            Drag = 5,
            Size = (0.02f, 0.045f),
            Lifetime = (0.2f, 0.35f),
            Colors = [Wool, Palette.White],
        };

    /// <summary>
    /// Follows its point on each late update, since the cord starts with its points at zero and
    /// gets its real places later.
    /// </summary>
    private sealed class Knot(Line rope, int point) : Component
    {
        protected override void OnLateUpdate() => SceneObject.Position = rope.Points[point];
    }
}
