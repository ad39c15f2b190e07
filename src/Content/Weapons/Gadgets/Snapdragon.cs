/*
 * Builds a flamethrower from a kettle, a rattling lid, a dragon's head with a hinged jaw and two
 * wings. Build hangs the parts on the hull, calls Brandish with the clips, then makes an outlet at
 * the mouth and puts three emitters on it. The Flamethrower component gets those emitters as its
 * attack effects, and its IsAttacking decides through WorksWhile when the gun counts as working.
 * The emitters do not play on being enabled, so nothing burns before they are started.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Sounds;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Weapons.Flamethrowers;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Weapons.Firearms.Gunsmith;

namespace Brindlecove.Content.Weapons.Gadgets;

/// <summary>The flamethrower: a copper kettle with a tin dragon for a spout. At the boil its lid rattles.</summary>
internal static class Snapdragon
{
    /// <summary>
    /// The joint of neck and head: the neck's pipe ends here, the head turns about it and the
    /// outlet is measured from it, so changing it moves all three.
    /// </summary>
    private static readonly Vector3 Neck = new(0, 0.135f, 0.2f);
    private static readonly Surface Copper = Color.Mix(Palette.Orange, Palette.Red, 0.3f).Glossy;
    private static readonly Surface Scales = Palette.Green.Glossy;

    /// <summary>
    /// The yellow spines rise with the square of i to follow the bend of the neck: y 0.116, 0.124
    /// and 0.148 at z 0.1, 0.128 and 0.156.
    /// </summary>
    private static readonly Model Kettle = new(() =>
        [
            PistolGrip(Palette.Brown),
            Lathe([(0.05f, 0.05f), (0.066f, 0.062f), (0.068f, 0.09f), (0.058f, 0.125f), (0.036f, 0.148f)], sides: 18)
                .At(0, 0, 0.02f)
                .Paint(Copper),
            Drum(0.07f, 0.012f, sides: 18).At(0, 0.074f, 0.02f).Paint(Surfaces.Brass),
            Ball(0.004f, sides: 6).At(0.07f, 0.074f, 0).Around(12).At(0, 0, 0.02f).Paint(Surfaces.Iron),
            Pipe(0.022f, new(0, 0.09f, 0.06f), new(0, 0.085f, 0.125f), new(0, 0.11f, 0.17f), Neck).Paint(Scales),
            Each(3, i => Cone(0.011f, 0.026f, sides: 4).Pitch(-25).At(0, 0.116f + i * i * 0.008f, 0.1f + i * 0.028f))
                .Paint(Palette.Yellow),
            Pipe(0.009f, new(0, 0.09f, -0.04f), new(0, 0.085f, -0.075f), new(0, 0.115f, -0.095f)).Paint(Scales),
            Cone(0.018f, 0.032f, sides: 4).Pitch(-25).At(0, 0.13f, -0.101f).Paint(Palette.Yellow),
        ]
    );

    private static readonly Model Lid = new(() =>
        [
            Dome(0.038f, sides: 16).Scale(1, 0.45f, 1).On(0, 0, 0).Paint(Surfaces.Brass),
            Ball(0.011f, sides: 10).At(0, 0.025f, 0).Paint(Palette.Ink.Glossy),
        ]
    );

    private static readonly Model Head = new(() =>
        [
            Ball(0.038f, sides: 14).At(0, 0.012f, 0.01f).Paint(Scales),
            Box(0.056f, 0.03f, 0.085f, bevel: 0.011f).At(0, 0.012f, 0.065f).Paint(Scales),
            Group(
                    Ball(0.016f, sides: 10).At(0.026f, 0.038f, 0.022f).Paint(Palette.White),
                    Ball(0.008f, sides: 8).At(0.036f, 0.041f, 0.025f).Paint(Palette.Ink),
                    Ball(0.009f, sides: 8).At(0.014f, 0.028f, 0.094f).Paint(Palette.Lime),
                    Rod(new(0.018f, 0.035f, -0.005f), new(0.03f, 0.07f, -0.035f), 0.009f, 0.001f).Paint(Palette.White),
                    Cone(0.006f, 0.014f, sides: 5)
                        .Roll(180)
                        .At(0.022f, -0.008f, 0.075f)
                        .Row(3, z: 0.018f)
                        .Paint(Palette.White)
                )
                .MirrorX(),
        ]
    );

    /// <summary>
    /// The larger box is 0.09 long and centred at z 0.045, so it starts at zero and the jaw opens
    /// about its back edge.
    /// </summary>
    private static readonly Model Jaw = new(() =>
        [
            Box(0.05f, 0.016f, 0.09f, bevel: 0.007f).At(0, -0.008f, 0.045f).Paint(Palette.Lime.Glossy),
            Box(0.034f, 0.008f, 0.07f).At(0, 0, 0.045f).Paint(Palette.Orange.Glowing),
        ]
    );

    private static readonly Model Wing = new(() =>
        Silhouette(
                0.005f,
                [(0.02f, 0), (0.012f, 0.055f), (-0.055f, 0.07f), (-0.04f, 0.04f), (-0.05f, 0.02f), (-0.02f, 0)]
            )
            .Paint(Scales)
    );

    private static readonly AnimatorController Moves = Gadgetry.Moves(
        Clip.Loop("Idle", 3, c => c.Swing("Head", pitch: 3, yaw: 4).Swing("Jaw", pitch: 3).Flap("Wing", 5)),
        Clip.Loop(
            "Work",
            0.5f,
            c =>
            {
                // Jaw is a child of Head, so the turns add up: the head tips by -12 and the jaw by
                // 42 on top of that, which leaves the jaw at 30 to the hull.
                c.At(0).Turn("Head", -12).Turn("Jaw", 42).Move("Lid", y: 0.008f).Move(Gadgetry.Hull, z: -0.015f);
                // The bob of 0.006 is less than the lift of 0.008, so the lid rattles without
                // sinking into the kettle. Five rolls against seven bobs keep the two out of step,
                // and whole cycles close the loop without a jump.
                c.Swing("Lid", roll: 10, cycles: 5).Bob("Lid", y: 0.006f, cycles: 7).Flap("Wing", 22, cycles: 3);
                c.Bob(Gadgetry.Hull, y: 0.002f, z: 0.003f, cycles: 6);
            }
        )
    );

    public static void Build(SceneObject gun)
    {
        var hull = gun.Part(Gadgetry.Hull, Kettle);
        hull.Part("Lid", Lid, new(0, 0.146f, 0.02f));
        hull.Part("Head", Head, Neck).Part("Jaw", Jaw, new(0, -0.01f, 0.012f));
        // One model serves both sides, tilted 40 degrees either way. The clips address the pair as
        // Wing, without the R or L.
        hull.Part("WingR", Wing, new(0.062f, 0.1f, 0.03f)).LocalEuler = new Vector3(0, 0, -40);
        hull.Part("WingL", Wing, new(-0.062f, 0.1f, 0.03f)).LocalEuler = new Vector3(0, 0, 40);
        gun.Brandish(hull, Moves);

        // Comes to (0, 0.123, 0.28) on the hull. It hangs on the hull and not on the head, so the
        // source of the fire stays put while the head nods.
        var mouth = Outlet.On(hull, Neck + new Vector3(0, -0.012f, 0.08f)).SceneObject;
        var flamethrower = gun.Add(
            new Flamethrower
            {
                AttackEffects = [mouth.Add(Flames()), mouth.Add(Jet()), mouth.Add(Embers())],
                StartAttackClip = GadgetSounds.Ignite,
                EndAttackClip = GadgetSounds.Snuff,
                AttackLoopSound = gun.Hums(GadgetSounds.Roar),
            }
        );
        gun.WorksWhile(() => flamethrower.IsAttacking);
    }

    /// <summary>
    /// Not local, so flames already out stay in the world when the gun turns away. At 60 a second,
    /// living 0.45 to 0.62 seconds, about 27 to 37 burn at once. The negative gravity lifts them.
    /// </summary>
    private static ParticleEmitter Flames() =>
        new()
        {
            Look = ParticleLook.Flame,
            PlaysWhenEnabled = false,
            Loops = true,
            Rate = 60,
            Shape = EmitterShape.Cone(6),
            Speed = (14, 19),
            Drag = 1.8f,
            Gravity = -1.5f,
            Size = (0.2f, 0.5f),
            SizeOverLife = Curve.Smooth((0, 0.06f), (0.3f, 0.5f), (0.7f, 1), (1, 0)),
            Spin = (100, 300),
            Lifetime = (0.45f, 0.62f),
            ColorOverLife = Emitters.Cooling,
        };

    /// <summary>The first metre, which goes with the gun however fast the player turns.</summary>
    private static ParticleEmitter Jet() =>
        new()
        {
            Look = ParticleLook.Drop,
            PlaysWhenEnabled = false,
            Loops = true,
            IsLocal = true,
            Rate = 110,
            Shape = EmitterShape.Cone(5),
            Speed = (4, 8),
            Size = (0.08f, 0.14f),
            SizeOverLife = Curve.Smooth((0, 0.25f), (0.8f, 1), (1, 0)),
            Lifetime = 0.2f,
            ColorOverLife = Gradient.Through(Emitters.WhiteHot, Palette.Yellow, Palette.Orange),
        };

    /// <summary>
    /// Thrown wider than the flames, a cone of 14 against 6, and living up to 0.9 seconds against
    /// 0.62, so the last sparks outlast the fire.
    /// </summary>
    private static ParticleEmitter Embers() =>
        new()
        {
            Look = ParticleLook.Streak,
            PlaysWhenEnabled = false,
            Loops = true,
            Rate = 30,
            Shape = EmitterShape.Cone(14),
            Speed = (8, 16),
            Drag = 2,
            Gravity = -2,
            Size = (0.02f, 0.04f),
            Lifetime = (0.5f, 0.9f),
            ColorOverLife = Emitters.Cooling,
        };
}
