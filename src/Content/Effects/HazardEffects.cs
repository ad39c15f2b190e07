/*
 * Makes effects for objects in trouble or under repair. Burning and Mending loop until something
 * ends them, while the implosion, the shreds and the balloon burst run out by themselves. Burning
 * starts from the Blaze of PlumeEffects, widens its emitters and adds a sound; the others are
 * built from new emitters and the layers in Emitters. Burst is a method because its colour varies,
 * and it makes a new template at each call.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using static Brindlecove.Engine.Effects.EmitterShape;

namespace Brindlecove.Content.Effects;

/// <summary>What shows on things that burn, mend, pop or are shredded.</summary>
public static class HazardEffects
{
    public static readonly Template Burning = PlumeEffects.Blaze.Variant(
        "Burning",
        fire =>
        {
            // Wide enough to lick round the sides of a crate that has it at its foot.
            foreach (var layer in fire.FindAll<ParticleEmitter>())
                layer.Shape = layer.Shape with { Radius = layer.Shape.Radius * 1.7f };
            // Comes on top of the wider shapes: the flames' radius of 0.28 becomes 0.476 by the
            // loop and 0.595 by this scale.
            fire.LocalScale = new Vector3(1.25f);
            // The sound is part of the effect, so it starts with the fire and needs no call from
            // whatever is alight.
            fire.Add(
                new SoundSource
                {
                    Clip = Ambience.Fire,
                    Loops = true,
                    PlaysWhenEnabled = true,
                    SpatialBlend = 1,
                    Volume = 0.5f,
                }
            );
        }
    );

    /// <summary>Small, since on the player it hangs right before the eyes.</summary>
    public static readonly Template Mending = new(
        "Mending",
        glow =>
            glow.Add(
                new ParticleEmitter
                {
                    Look = ParticleLook.Star,
                    Loops = true,
                    Rate = 22,
                    Shape = Sphere(0.8f),
                    IsLocal = true,
                    Gravity = -0.7f,
                    Size = (0.04f, 0.08f),
                    SizeOverLife = Sizing.Billow,
                    Lifetime = (0.6f, 1),
                    Colors = [Palette.Lime, Palette.Lime.Lighter(0.6f)],
                }
            )
    );

    public static readonly Template Implosion = new(
        "Implosion",
        end =>
        {
            // The halo is both wider and longer than the glow, so a pink rim is left for a moment
            // after the purple middle has gone.
            end.Add(Emitters.Flash(ParticleLook.Halo, size: 7, seconds: 0.4f, Palette.Pink));
            end.Add(Emitters.Flash(ParticleLook.Glow, size: 5, seconds: 0.3f, Palette.Purple));
            end.Add(Emitters.Stars(24, size: 0.6f, speed: 12, Palette.Purple, Palette.Pink, Palette.White));
        }
    );

    /// <summary>Sprays along z.</summary>
    public static readonly Template Shreds = new(
        "Shreds",
        shreds =>
        {
            Color[] colors = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Blue, Palette.Pink, Palette.White];
            // A burst of 50 is followed by 160 a second for half a second, about 130 flakes in
            // all. The last can appear at 0.5 and live 2.4, so the effect needs up to 2.9 seconds.
            shreds.Add(
                new ParticleEmitter
                {
                    Look = ParticleLook.Flake,
                    Burst = 50,
                    Rate = 160,
                    Duration = 0.5f,
                    Shape = Cone(20, radius: 0.2f),
                    Speed = (5, 15),
                    Drag = 3,
                    Gravity = 4.5f,
                    Size = (0.13f, 0.24f),
                    Spin = (250, 700),
                    Lifetime = (1.5f, 2.4f),
                    Colors = colors,
                }
            );
            // The cone isn't turned upwards, so the puffs leave along z together with the flakes.
            shreds.Add(Emitters.Cloud(8, size: 0.55f, reach: 0.9f, Cone(25), Palette.White));
            shreds.Add(
                new SoundSource
                {
                    Clip = BlastSounds.Pop,
                    PlaysWhenEnabled = true,
                    SpatialBlend = 1,
                }
            );
        }
    );

    /// <summary>
    /// Call it once for a colour and keep the result, as Balloons does, rather than once for each
    /// pop.
    /// </summary>
    public static Template Burst(Color rubber) =>
        new(
            "Burst balloon",
            burst =>
            {
                // Two shades of the same rubber keep the scraps from looking flat. At a speed of 6
                // they live up to 0.94 seconds.
                burst.Add(
                    Emitters.Debris(
                        ParticleLook.Flake,
                        16,
                        size: 0.26f,
                        speed: 6,
                        Sphere(0.35f),
                        rubber,
                        rubber.Lighter(0.3f)
                    )
                );
                burst.Add(Emitters.Flash(ParticleLook.Halo, size: 1.9f, seconds: 0.18f, Palette.White));
            }
        );
}
