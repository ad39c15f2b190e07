/*
 * Builds a laser gadget shaped like a lighthouse lying along z. Build hangs up the tower, with
 * lamp and key as parts of their own, has it brandished, and adds a laser weapon whose beam starts
 * at the glowing tip. While that weapon attacks, the animation changes from a slow idle loop to a
 * fast work loop. The clips find the lamp and key by the names given in Build, so the strings in
 * both places have to match.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Sounds;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Effects;
using Brindlecove.Game.Weapons.Beams;
using Brindlecove.Game.Weapons.Lasers;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Weapons.Firearms.Gunsmith;

namespace Brindlecove.Content.Weapons.Gadgets;

/// <summary>The laser: a lighthouse on its side, with a wind-up key in its foot and a lens before its lamp.</summary>
internal static class Beacon
{
    private const float Axis = 0.1f;

    private static readonly Color Light = Color.Mix(Palette.Red, Palette.Pink, 0.2f);

    private static readonly Model Tower = new(() =>
        [
            PistolGrip(Palette.Ink),
            Round(0.056f, Axis, -0.075f, -0.05f).Paint(Palette.Slate.Glossy),
            Each(5, Storey),
            Round(0.052f, Axis, 0.15f, 0.162f).Paint(Surfaces.Iron),
            Group(
                    Surfaces.Brass,
                    Ring(0.05f, 0.005f, sides: 16).At(0, 0.022f, 0),
                    Rod(new(0.05f, 0, 0), new(0.05f, 0.022f, 0), 0.002f).Around(10)
                )
                .AlongZ()
                .At(0, Axis, 0.16f),
            Rod(new(0.03f, 0, 0), new(0.03f, 0.075f, 0), 0.003f)
                .Around(6)
                .AlongZ()
                .At(0, Axis, 0.16f)
                .Paint(Surfaces.Iron),
            Cone(0.044f, 0.04f, topRadius: 0.014f, sides: 16).AlongZ().At(0, Axis, 0.255f).Paint(Palette.Red.Glossy),
            Round(0.008f, Axis, 0.27f, 0.31f).Paint(Surfaces.Brass),
            Ball(0.014f, sides: 10).At(0, Axis, 0.315f).Paint(Light.Glowing),
        ]
    );

    /// <summary>
    /// The three fins make the spin visible, which on a plain ball would hardly show.
    /// </summary>
    private static readonly Model Lamp = new(() =>
        [
            Ball(0.024f, sides: 12).Paint(Surfaces.Lamplight),
            Box(0.004f, 0.022f, 0.045f).At(0.034f, 0, 0).Around(3, Vector3.Forward).Paint(Palette.Orange.Glowing),
        ]
    );

    private static readonly Model Key = new(() =>
        Group(
            Surfaces.Brass,
            Round(0.006f, 0, -0.03f, 0),
            Ring(0.016f, 0.008f, sides: 12).At(0.018f, 0, -0.04f).MirrorX()
        )
    );

    /// <summary>
    /// The lamp goes from one turn in 5 seconds to two in half a second, twenty times as fast.
    /// Turns and cycles are whole numbers, so each loop ends where it began and shows no seam.
    /// </summary>
    private static readonly AnimatorController Moves = Gadgetry.Moves(
        Clip.Loop("Idle", 5, c => c.Spin("Lamp", roll: 360).Spin("Key", roll: -360)),
        Clip.Loop(
            "Work",
            0.5f,
            c =>
                c.Spin("Lamp", roll: 720)
                    .Spin("Key", roll: -360)
                    .Pulse("Lamp", 0.2f, 0.2f, cycles: 4)
                    .Bob(Gadgetry.Hull, y: 0.001f, z: 0.003f, cycles: 7)
        )
    );

    public static void Build(SceneObject gun)
    {
        var hull = gun.Part(Gadgetry.Hull, Tower);
        hull.Part("Lamp", Lamp, new(0, Axis, 0.2f));
        hull.Part("Key", Key, new(0, Axis, -0.07f));
        gun.Brandish(hull, Moves);

        var laser = gun.Add(
            new LaserWeapon
            {
                Laser = AddBeam(Outlet.On(hull, new(0, Axis, 0.32f))),
                StartAttackClip = GadgetSounds.LampOn,
                EndAttackClip = GadgetSounds.LampOff,
                AttackLoopSound = gun.Hums(GadgetSounds.LampHum),
            }
        );
        // Asked again on each update, so the animation follows the weapon without needing an event
        // from it.
        gun.WorksWhile(() => laser.IsAttacking);
    }

    /// <summary>
    /// Each floor's top radius is the bottom radius of the next, so the five cones make one smooth
    /// taper from 0.05 to 0.034. With centres 0.04 apart from z -0.03 on, they fill -0.05 to 0.15,
    /// exactly the gap between the slate base and the iron plate. Odd floors are white and get
    /// windows.
    /// </summary>
    private static Shape Storey(int floor)
    {
        var radius = 0.05f - floor * 0.0032f;
        return Group(
                Cone(radius, 0.04f, topRadius: radius - 0.0032f, sides: 16)
                    .Paint((floor % 2 == 0 ? Palette.Red : Palette.White).Glossy),
                floor % 2 == 0
                    ? []
                    : Box(0.008f, 0.018f, 0.013f).At(radius - 0.004f, 0, 0).Around(4).Paint(Palette.Blue.Glossy)
            )
            .AlongZ()
            .At(0, Axis, -0.03f + floor * 0.04f);
    }

    /// <summary>
    /// Hangs two lines, a flare and motes under the outlet's object, then adds the laser to that
    /// same object. The laser is handed only the impact effect; the rest is there as its children.
    /// </summary>
    private static AdvancedLaser AddBeam(Outlet outlet)
    {
        var beam = outlet.SceneObject;
        // The index ^1 is the line's last point, which is held to the outlet so that the near end
        // follows the gun.
        outlet.Holds(beam.AddChild("Glow").Add(Ray(Light, 0.36f)), ^1);
        outlet.Holds(beam.AddChild("Core").Add(Ray(Emitters.WhiteHot, 0.1f)), ^1);
        beam.AddChild("Flare").Add(BeamEffects.Flare(Light, 0.16f));
        beam.AddChild("Motes")
            .Add(
                new ParticleEmitter
                {
                    Look = ParticleLook.Star,
                    Shape = EmitterShape.Edge(1),
                    Loops = true,
                    PlaysWhenEnabled = false,
                    Rate = 30,
                    Speed = (0.2f, 0.7f),
                    Size = (0.03f, 0.09f),
                    Lifetime = (0.2f, 0.45f),
                    Colors = [Light, Emitters.WhiteHot],
                }
            );
        return beam.Add(
            new AdvancedLaser
            {
                BeamTargetHitFX = beam.AddImpact(Light, 0.2f),
                ShowAnimationBeamTime = 0.12f,
                HideAnimationBeamTime = 0.15f,
            }
        );
    }

    // Its last point is at the gun, so near the eye that it has to be thin there.
    private static Line Ray(Color color, float width)
    {
        var line = BeamEffects.Line(color, width);
        // At the gun the glow narrows from 0.36 to about 0.065, and the core from 0.1 to 0.018.
        line.WidthCurve = Curve.Linear((0, 1), (1, 0.18f));
        return line;
    }
}
