/*
 * Makes cheerful effects, mostly from the shared layers in Emitters. Poof, Confetti and Sparkle
 * are single bursts whose layers start together and run out by themselves. Twinkle is one looping
 * emitter, so whoever places it also has to end it.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Effects;
using static Brindlecove.Engine.Effects.EmitterShape;

namespace Brindlecove.Content.Effects;

/// <summary>For arrivals, departures and good news. All but <see cref="Twinkle"/> are over within <see cref="Seconds"/>.</summary>
public static class FlourishEffects
{
    /// <summary>
    /// Set by the confetti, whose flakes live up to 2.9 seconds; the other bursts are done within
    /// one. Balloons use it for their burst as well.
    /// </summary>
    public const float Seconds = 3;

    /// <summary>
    /// Sparkle and Twinkle are given this same array, so its elements should not be changed at run
    /// time.
    /// </summary>
    private static readonly Color[] Gold = [Palette.Yellow, Emitters.WhiteHot, Palette.White];

    public static readonly Template Poof = new(
        "Poof",
        poof =>
        {
            // The reach of 0.8 turns into speeds of 1.6 to 4.8, which the cloud's drag soon brings
            // to a halt.
            poof.Add(Emitters.Cloud(22, size: 0.8f, reach: 0.8f, Sphere(0.25f), Palette.White));
            poof.Add(Emitters.Stars(10, size: 0.5f, speed: 8, Palette.Yellow));
            poof.Add(Emitters.Flash(ParticleLook.Halo, size: 3, seconds: 0.25f, Palette.White));
        }
    );

    public static readonly Template Confetti = new(
        "Confetti",
        party =>
        {
            // The cone points up and stays so however the object is turned. Drag takes the flakes'
            // speed early, and the mild gravity then lets them sink slowly for the rest of their
            // long life.
            party.Add(
                new ParticleEmitter
                {
                    Look = ParticleLook.Flake,
                    Burst = 110,
                    Shape = Cone(38, radius: 0.1f).Upwards,
                    StaysUpright = true,
                    Speed = (5, 16),
                    Drag = 3.5f,
                    Gravity = 4.5f,
                    Size = (0.12f, 0.2f),
                    Spin = (250, 700),
                    Lifetime = (1.8f, 2.9f),
                    Colors =
                    [
                        Palette.Red,
                        Palette.Yellow,
                        Palette.Teal,
                        Palette.Blue,
                        Palette.Pink,
                        Palette.Purple,
                        Palette.White,
                    ],
                }
            );
            party.Add(Emitters.Cloud(6, size: 0.4f, reach: 0.6f, Cone(40).Upwards, Palette.White));
        }
    );

    public static readonly Template Sparkle = new(
        "Sparkle",
        sparkle =>
        {
            // The stars carry the effect: they last up to 0.95 seconds, while the two flashes
            // under them are gone after 0.35 and 0.3.
            sparkle.Add(Emitters.Stars(20, size: 0.5f, speed: 4.5f, Gold));
            sparkle.Add(Emitters.Flash(ParticleLook.Glow, size: 2.4f, seconds: 0.35f, Palette.Orange.Lighter(0.3f)));
            sparkle.Add(Emitters.Flash(ParticleLook.Halo, size: 1.8f, seconds: 0.3f, Emitters.WhiteHot));
        }
    );

    /// <summary>Goes on around something worth picking up.</summary>
    public static readonly Template Twinkle = new(
        "Twinkle",
        twinkle =>
            twinkle.Add(
                new ParticleEmitter
                {
                    Look = ParticleLook.Star,
                    Loops = true,
                    Rate = 7,
                    Shape = Sphere(0.6f),
                    Gravity = -0.8f,
                    Size = (0.16f, 0.32f),
                    SizeOverLife = Sizing.Billow,
                    Lifetime = (0.6f, 1),
                    Colors = Gold,
                }
            )
    );
}
