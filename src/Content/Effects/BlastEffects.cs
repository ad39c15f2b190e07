/*
 * Builds an explosion out of layers on one object: two fireballs, smoke, a ring of dust, flashes,
 * sparks, chips and a pulse of light. All start together but the smoke, which waits for the flames
 * to thin. The small and large explosions are variants that only change the scale. Layers with a
 * direction keep upright and the rest go out in a ball, which is why turning the object makes no
 * difference.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Effects;
using static Brindlecove.Engine.Effects.EmitterShape;

namespace Brindlecove.Content.Effects;

/// <summary>They look the same however they are turned, and are over within <see cref="Seconds"/>.</summary>
public static class BlastEffects
{
    /// <summary>
    /// Has to outlast the slowest layer. That is the smoke: a delay of 0.2 and a life of up to 2.1
    /// make 2.3.
    /// </summary>
    public const float Seconds = 2.5f;

    /// <summary>For a blast that reaches about five metres.</summary>
    public static readonly Template Explosion = new(
        "Explosion",
        blast =>
        {
            // This ball fills the middle with big, slow flames; the cone after it throws smaller
            // ones faster and upwards.
            blast.Add(Fireball(16, Sphere(0.6f), speed: (7, 18), size: (1.6f, 3)));
            blast.Add(Fireball(22, Cone(70, radius: 0.5f).Upwards, speed: (12, 32), size: (0.7f, 1.9f)));
            blast.Add(Smoke());
            blast.Add(DustRing());
            blast.Add(Emitters.Flash(ParticleLook.Bang, size: 10, seconds: 0.14f, Emitters.WhiteHot));
            blast.Add(Emitters.Flash(ParticleLook.Halo, size: 13, seconds: 0.26f, Palette.White.WithAlpha(0.55f)));
            blast.Add(Emitters.Sparks(44, speed: 28, Sphere(0.5f)));
            blast.Add(
                Emitters.Debris(ParticleLook.Chip, 16, size: 0.5f, speed: 17, Sphere(0.5f), Palette.Ink, Palette.Slate)
            );
            // AddLight hangs the lamp on a child, while the pulse that drives it sits on the blast
            // itself.
            blast.Add(
                new LightPulse
                {
                    Light = blast.AddLight(range: 14),
                    Intensity = 3,
                    Duration = 0.45f,
                }
            );
        }
    );

    /// <summary>
    /// Scale changes the size and not the timing, so Seconds holds for the variants as well.
    /// </summary>
    public static readonly Template SmallExplosion = Explosion.Variant(
        "Small explosion",
        blast => blast.LocalScale *= 0.45f
    );
    public static readonly Template LargeExplosion = Explosion.Variant(
        "Large explosion",
        blast => blast.LocalScale *= 1.8f
    );

    /// <summary>
    /// Strong drag stops the flames soon after they burst out, and the negative gravity then
    /// carries them up.
    /// </summary>
    private static ParticleEmitter Fireball(int count, EmitterShape shape, Between speed, Between size) =>
        new()
        {
            Look = ParticleLook.Flame,
            Burst = count,
            Shape = shape,
            StaysUpright = true,
            Speed = speed,
            Drag = 8,
            Gravity = -14,
            Size = size,
            SizeOverLife = Sizing.Pop,
            Spin = (30, 140),
            Lifetime = (0.35f, 1),
            ColorOverLife = Emitters.Cooling,
        };

    /// <summary>
    /// Each puff starts orange, as if lit by the fire, and is dark by 0.18 of its life, which is
    /// 0.2 to 0.38 seconds after it appears.
    /// </summary>
    private static ParticleEmitter Smoke() =>
        new()
        {
            Delay = 0.2f,
            CastsShadow = true,
            Burst = 22,
            Shape = Cone(75, radius: 0.7f).Upwards,
            StaysUpright = true,
            Speed = (2, 12),
            Drag = 3.5f,
            Gravity = -5,
            Size = (1.1f, 2.6f),
            SizeOverLife = Sizing.Billow,
            Spin = (15, 60),
            Lifetime = (1.1f, 2.1f),
            ColorOverLife = new((0, Palette.Orange), (0.18f, Palette.Slate.Darker(0.15f)), (0.9f, Palette.Stone)),
        };

    /// <summary>
    /// The speeds lie close together, 17 to 21, so that the puffs keep to a ring as they spread.
    /// </summary>
    private static ParticleEmitter DustRing() =>
        new()
        {
            Burst = 36,
            Shape = Ring(0.8f, lift: 5).Upwards,
            StaysUpright = true,
            Speed = (17, 21),
            Drag = 4.5f,
            Size = (0.6f, 1.3f),
            SizeOverLife = Sizing.Pop,
            Spin = (60, 200),
            Lifetime = (0.55f, 0.95f),
            Colors = [Palette.Sand, Palette.White],
        };
}
