/*
 * Builds two scaling tools that share one mechanism. BuildGrower and BuildShrinker each put their
 * models on a hull, call Brandish with their clips and then pass an outlet and a Charm to Fit,
 * which adds the beam, the impact effects and the ScalerWeapon. The Charm carries what differs
 * there: colour, sounds and a signed speed, positive to grow and negative to shrink. The outlet
 * has to be made after Brandish, and WorksWhile follows the weapon's IsAttacking.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Sounds;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Game.Weapons.Beams;
using Brindlecove.Game.Weapons.Scalers;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Weapons.Firearms.Gunsmith;

namespace Brindlecove.Content.Weapons.Gadgets;

/// <summary>The scalers: a watering can that makes things grow, and a spyglass held the wrong way round.</summary>
internal static class Resizers
{
    /// <summary>
    /// Both tools get the same two limits: the grower is given the lower one too, and the shrinker
    /// the upper.
    /// </summary>
    private const float Smallest = 0.35f;
    private const float Largest = 3;
    private const float Axis = 0.1f;

    /// <summary>
    /// Shared by the spout, the sprinkler and the outlet, so the beam leaves where the water would.
    /// The spout's rod stops 0.03 short of it, behind the sprinkler's face.
    /// </summary>
    private static readonly Vector3 Rose = new(0, 0.135f, 0.235f);

    private static readonly Model Can = new(() =>
        [
            PistolGrip(Palette.Green),
            Cone(0.06f, 0.095f, topRadius: 0.05f, sides: 18).On(0, 0.05f, 0.02f).Paint(Palette.Teal.Glossy),
            Ring(0.059f, 0.009f, sides: 18).At(0, 0.058f, 0.02f).Paint(Palette.White),
            Ring(0.05f, 0.01f, sides: 18).At(0, 0.145f, 0.02f).Paint(Palette.White),
            Drum(0.047f, 0.004f, sides: 18).At(0, 0.146f, 0.02f).Paint(Palette.Brown),
            Ball(0.008f, sides: 8)
                .Scale(0.4f, 1, 1)
                .At(0.054f, 0.102f, 0)
                .Around(9)
                .At(0, 0, 0.02f)
                .Paint(Palette.White),
            Rod(new(0, 0.075f, 0.06f), Rose - Vector3.Forward * 0.03f, 0.017f, 0.01f, sides: 10)
                .Paint(Palette.Teal.Glossy),
            Rod(new(0, 0.135f, 0.065f), new(0, 0.118f, 0.16f), 0.003f).Paint(Palette.White),
            Pipe(
                    0.006f,
                    new(0, 0.135f, -0.028f),
                    new(0, 0.13f, -0.07f),
                    new(0, 0.09f, -0.075f),
                    new(0, 0.068f, -0.036f)
                )
                .Paint(Palette.White),
        ]
    );

    /// <summary>
    /// Modelled upright and laid along z last, so that the roll in the clips spins it about its own
    /// axis. The nine glowing dots make the spin visible.
    /// </summary>
    private static readonly Model Sprinkler = new(() =>
        Group(
                Cone(0.011f, 0.035f, topRadius: 0.036f, sides: 14).At(0, -0.02f, 0).Paint(Surfaces.Brass),
                Ball(0.013f, sides: 8).Scale(1.3f, 0.35f, 1).At(0.042f, 0, 0).Around(9).Paint(Palette.Lime.Glowing),
                Drum(0.03f, 0.006f, sides: 14).Paint(Palette.Yellow.Glowing)
            )
            .AlongZ()
    );

    /// <summary>
    /// The origin is the foot of the stem, and BuildGrower sets it on the soil at 0.146, so
    /// swinging and growing leave the root in place.
    /// </summary>
    private static readonly Model Daisy = new(() =>
        [
            Rod(Vector3.Zero, new(0, 0.05f, 0), 0.003f).Paint(Palette.Green),
            Ball(0.012f, sides: 8)
                .Scale(1.3f, 0.3f, 0.7f)
                .At(0.014f, 0, 0)
                .Roll(30)
                .At(0, 0.012f, 0)
                .MirrorX()
                .Paint(Palette.Lime),
            Group(
                    Ball(0.009f, sides: 8).Scale(1.3f, 0.4f, 0.8f).At(0.017f, 0, 0).Around(8).Paint(Palette.Pink),
                    Ball(0.009f, sides: 10).Paint(Palette.Yellow)
                )
                .Pitch(-65)
                .At(0, 0.055f, -0.003f),
        ]
    );

    private static readonly Model Spyglass = new(() =>
        [
            PistolGrip(Palette.Ink),
            Round(0.05f, Axis, -0.06f, 0.07f).Paint(Palette.Purple.Glossy),
            Round(0.057f, Axis, -0.075f, -0.052f).Paint(Surfaces.Brass),
            Round(0.054f, Axis, 0.062f, 0.076f).Paint(Surfaces.Brass),
            Ball(0.047f, sides: 16).Scale(1, 1, 0.3f).At(0, Axis, -0.074f).Paint(Palette.Sky.Glossy),
            Ball(0.008f, sides: 8).Scale(1, 1, 0.4f).At(-0.018f, Axis + 0.018f, -0.085f).Paint(Palette.White.Glowing),
            Each(3, i => Ball(0.013f - i * 0.0035f, sides: 8).Scale(0.4f, 1, 1).At(0.049f, Axis, -0.022f + i * 0.03f))
                .MirrorX()
                .Paint(Palette.Yellow.Glowing),
        ]
    );

    private static readonly Model MiddleDraw = new(() => Draw(0.037f, Palette.Pink));
    /// <summary>
    /// The glowing tip lies at z 0.12, and BuildShrinker puts the outlet at the same spot, so the
    /// two have to move together.
    /// </summary>
    private static readonly Model LastDraw = new(() =>
        [
            Draw(0.025f, Palette.Purple),
            Cone(0.018f, 0.04f, topRadius: 0.006f, sides: 12).AlongZ().At(0, 0, 0.095f).Paint(Surfaces.Brass),
            Ball(0.011f, sides: 10).At(0, 0, 0.12f).Paint(Palette.Pink.Glowing),
        ]
    );

    private static readonly Model Toadstool = new(() =>
        [
            Cone(0.011f, 0.03f, topRadius: 0.008f, sides: 10).On(0, 0, 0).Paint(Palette.White),
            Dome(0.028f, sides: 14).Scale(1, 0.75f, 1).On(0, 0.026f, 0).Paint(Palette.Red.Glossy),
            Ball(0.006f, sides: 6).At(0.018f, 0.038f, 0).Around(5).Paint(Palette.White),
        ]
    );

    /// <summary>
    /// The sprinkler makes one turn per loop, so it spins ten times faster at work: a turn in 0.6
    /// seconds instead of 6. Whole cycles let each loop end where it began.
    /// </summary>
    private static readonly AnimatorController Watering = Gadgetry.Moves(
        Clip.Loop("Idle", 6, c => c.Spin("Rose", roll: 360).Swing("Daisy", roll: 8, cycles: 2)),
        Clip.Loop(
            "Work",
            0.6f,
            c =>
            {
                c.At(0).Scale("Daisy", 1.6f).Scale("Rose", 1.25f).Turn(Gadgetry.Hull, 7);
                c.Spin("Rose", roll: 360).Swing("Daisy", roll: 14, cycles: 2).Bob(Gadgetry.Hull, y: 0.003f, cycles: 2);
            }
        )
    );

    private static readonly AnimatorController Squinting = Gadgetry.Moves(
        Clip.Loop("Idle", 3, c => c.Bob("Last", z: 0.004f).Swing("Toadstool", roll: 6)),
        Clip.Loop(
            "Work",
            0.4f,
            c =>
            {
                // Last hangs on Middle, so the pulls add up: the tip goes back 0.016 + 0.016 =
                // 0.032. The bob of 0.014 is smaller than either pull, which keeps a draw from
                // sliding out past its resting place.
                c.At(0).Scale("Toadstool", 0.5f).Move("Middle", z: -0.016f).Move("Last", z: -0.016f);
                c.Bob("Middle", z: 0.014f).Bob("Last", z: 0.014f, lag: 0.25f).Bob(Gadgetry.Hull, z: 0.003f);
            }
        )
    );

    public static void BuildGrower(SceneObject tool)
    {
        var hull = tool.Part(Gadgetry.Hull, Can);
        hull.Part("Rose", Sprinkler, Rose);
        hull.Part("Daisy", Daisy, new(0, 0.146f, 0.015f));
        tool.Brandish(hull, Watering);
        Fit(
            tool,
            Outlet.On(hull, Rose),
            new Charm(1.1f, Palette.Lime.Lighter(0.3f), GadgetSounds.Rise, GadgetSounds.Swelling)
        );
    }

    public static void BuildShrinker(SceneObject tool)
    {
        var hull = tool.Part(Gadgetry.Hull, Spyglass);
        // Nesting Last in Middle makes it follow when Middle slides. Each draw sits 0.07 ahead of
        // the origin it hangs from, Middle on the hull and Last on Middle, so Last rests at z
        // 0.14.
        var tip = hull.Part("Middle", MiddleDraw, new(0, Axis, 0.07f)).Part("Last", LastDraw, new(0, 0, 0.07f));
        hull.Part("Toadstool", Toadstool, new(0, Axis + 0.048f, 0));
        tool.Brandish(hull, Squinting);
        // The outlet rides on the tip and not on the hull, so the start of the beam slides with
        // the telescope.
        Fit(
            tool,
            Outlet.On(tip, new(0, 0, 0.12f)),
            new Charm(-0.9f, Palette.Purple, GadgetSounds.Fall, GadgetSounds.Dwindling)
        );
    }

    /// <summary>
    /// The tube begins 0.01 behind its origin and ends at 0.07, where the next draw is attached, so
    /// neighbours overlap and no gap shows between them.
    /// </summary>
    private static Shape Draw(float radius, Color color) =>
        [
            Round(radius, 0, -0.01f, 0.07f).Paint(color.Glossy),
            Round(radius + 0.004f, 0, 0.064f, 0.076f).Paint(Surfaces.Brass),
        ];

    private static void Fit(SceneObject tool, Outlet outlet, Charm charm)
    {
        var beam = outlet.SceneObject.AddChild("Beam");
        // Pins the near end of the line, point 0, to the outlet; the far end is left to the laser
        // that receives the line below.
        var line = outlet.Holds(beam.Add(BeamEffects.Line(charm.Color, 0.25f)), 0);
        line.WidthCurve = Curve.Linear((0, 0.2f), (1, 1));
        beam.Add(BeamEffects.Flare(charm.Color, 0.12f));
        var impact = beam.AddChild("Impact");
        impact.Add(Hoops(charm));
        impact.Add(Glitter(charm.Color));

        // The laser takes the finished line and impact, so both have to exist by now. The
        // direction of scaling lies in the sign of ScaleSpeed alone: 1.1 for the grower, -0.9 for
        // the shrinker.
        var scaler = tool.Add(
            new ScalerWeapon
            {
                RaycastMask = Gadgetry.Targets,
                Laser = beam.Add(new SimpleLaser { LineRenderer = line, HitEffect = impact }),
                ScaleSpeed = charm.Speed,
                ScaleMin = Smallest,
                ScaleMax = Largest,
                StartAttackClip = charm.Start,
                EndAttackClip = GadgetSounds.Cork,
                AttackLoopSound = tool.Hums(charm.Hum),
            }
        );
        tool.WorksWhile(() => scaler.IsAttacking);
    }

    /// <summary>They open out of what grows, and close on what shrinks.</summary>
    private static ParticleEmitter Hoops(Charm charm) =>
        new()
        {
            Look = ParticleLook.Halo,
            PlaysWhenEnabled = false,
            Loops = true,
            IsLocal = true,
            Rate = 6,
            Size = 1.3f,
            SizeOverLife = charm.Speed > 0 ? Sizing.Spread : Sizing.Taper,
            Lifetime = 0.5f,
            Colors = [charm.Color.Lighter(0.4f)],
        };

    /// <summary>
    /// Not local, unlike the hoops, so stars already out stay behind when the impact point moves
    /// on. At 22 a second, living 0.4 to 0.7 seconds, roughly 9 to 15 are in the air at once.
    /// </summary>
    private static ParticleEmitter Glitter(Color color) =>
        new()
        {
            Look = ParticleLook.Star,
            PlaysWhenEnabled = false,
            Loops = true,
            Rate = 22,
            Shape = EmitterShape.Cone(80),
            Speed = (1, 3),
            Drag = 3,
            Size = (0.12f, 0.26f),
            Spin = (60, 240),
            Lifetime = (0.4f, 0.7f),
            Colors = [color, Palette.White],
        };

    private sealed record Charm(float Speed, Color Color, SoundClip Start, SoundClip Hum);
}
