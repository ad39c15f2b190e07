/*
 * Holds ready-made effects for mending, for the hits of shots and for a blast, each a template
 * paired with its seconds. Burst makes the two hit effects, building their emitters once as
 * patterns for the copies. The blast is instead a smaller variant of the common explosion, with a
 * sound added.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;

namespace Brindlecove.Content.Creatures;

public static class CreatureEffects
{
    /// <summary>
    /// Leaves ample room for a burst's flash, which lasts only 0.2.
    /// </summary>
    private const float Seconds = 1.2f;

    /// <summary>Is spawned at the feet.</summary>
    public static readonly SpawnEffectData Mending = new(
        new Template(
            "Mending",
            effect =>
                effect
                    .AddChild("Stars", Vector3.Up * 1.1f)
                    .Add(Emitters.Stars(8, size: 0.4f, speed: 4, Palette.Lime, Palette.Lime.Lighter(0.6f)))
        ),
        Seconds
    );

    /// <summary>
    /// This and Embers repeat the colours of Fizzball and Cinder in CreatureShots, so change them
    /// together if a hit is to match its shot.
    /// </summary>
    public static readonly SpawnEffectData Fizz = Burst("Fizz", Palette.Purple.Lighter(0.25f));
    public static readonly SpawnEffectData Embers = Burst("Embers", Palette.Orange);

    public static readonly SpawnEffectData Blast = new(
        BlastEffects.Explosion.Variant(
            "Bomber's blast",
            blast =>
            {
                // Multiplies and does not assign, so the blast is 60% of whatever scale the
                // explosion has.
                blast.LocalScale *= 0.6f;
                blast.Add(
                    new SoundSource
                    {
                        Clip = BlastSounds.Medium,
                        PlaysWhenEnabled = true,
                        SpatialBlend = 1,
                    }
                );
            }
        ),
        BlastEffects.Seconds
    );

    // Spawned at every hit of a shot, so what its copies can share is made once.
    private static SpawnEffectData Burst(string name, Color color)
    {
        var flash = Emitters.Flash(ParticleLook.Glow, size: 0.6f, seconds: 0.2f, color);
        var stars = Emitters.Stars(6, size: 0.13f, speed: 3, color, color.Lighter(0.5f));
        return new(
            new Template(
                name,
                effect =>
                {
                    effect.Add(new ParticleEmitter(like: flash));
                    effect.Add(new ParticleEmitter(like: stars));
                    // Starts by itself when enabled, so whoever spawns the effect has no sound to
                    // play.
                    effect.Add(
                        new SoundSource
                        {
                            Clip = BlastSounds.Pop,
                            PlaysWhenEnabled = true,
                            Volume = 0.5f,
                            SpatialBlend = 1,
                        }
                    );
                }
            ),
            Seconds
        );
    }
}
