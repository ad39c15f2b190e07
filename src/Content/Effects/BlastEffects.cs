using Brindlecove.Content.Art;
using Brindlecove.Engine.Effects;
using static Brindlecove.Engine.Effects.EmitterShape;

namespace Brindlecove.Content.Effects;

/// <summary>They look the same however they are turned, and are over within <see cref="Seconds"/>.</summary>
public static class BlastEffects
{
    public const float Seconds = 2.5f;

    /// <summary>For a blast that reaches about five metres.</summary>
    public static readonly Template Explosion = new(
        "Explosion",
        blast =>
        {
            blast.Add(Fireball());
            blast.Add(Smoke());
            blast.Add(DustRing());
            blast.Add(Emitters.Flash(ParticleLook.Bang, size: 8, seconds: 0.14f, Emitters.WhiteHot));
            blast.Add(Emitters.Flash(ParticleLook.Halo, size: 10, seconds: 0.3f, Palette.White.WithAlpha(0.55f)));
            blast.Add(Emitters.Sparks(36, speed: 24, Sphere(0.5f)));
            blast.Add(
                Emitters.Debris(ParticleLook.Chip, 16, size: 0.36f, speed: 15, Sphere(0.5f), Palette.Ink, Palette.Slate)
            );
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

    public static readonly Template SmallExplosion = Explosion.Variant(
        "Small explosion",
        blast => blast.LocalScale *= 0.45f
    );
    public static readonly Template LargeExplosion = Explosion.Variant(
        "Large explosion",
        blast => blast.LocalScale *= 1.8f
    );

    private static ParticleEmitter Fireball() =>
        new()
        {
            Look = ParticleLook.Flame,
            Burst = 20,
            Shape = Sphere(0.5f),
            Speed = (5, 15),
            Drag = 8,
            Gravity = -14,
            Size = (1.2f, 2.4f),
            SizeOverLife = Sizing.Pop,
            Spin = (30, 140),
            Lifetime = (0.4f, 0.85f),
            ColorOverLife = Emitters.Cooling,
        };

    private static ParticleEmitter Smoke() =>
        new()
        {
            Delay = 0.14f,
            Burst = 16,
            Shape = Cone(75, radius: 0.7f).Upwards,
            StaysUpright = true,
            Speed = (3, 10),
            Drag = 3.5f,
            Gravity = -5,
            Size = (1.1f, 2.2f),
            SizeOverLife = Sizing.Billow,
            Spin = (15, 60),
            Lifetime = (1.1f, 2.1f),
            ColorOverLife = new((0, Palette.Orange), (0.18f, Palette.Slate.Darker(0.3f)), (0.9f, Palette.Stone)),
        };

    private static ParticleEmitter DustRing() =>
        new()
        {
            Burst = 22,
            Shape = Ring(0.8f, lift: 5).Upwards,
            StaysUpright = true,
            Speed = (13, 17),
            Drag = 4.5f,
            Size = (0.6f, 1.1f),
            SizeOverLife = Sizing.Pop,
            Spin = (60, 200),
            Lifetime = (0.55f, 0.95f),
            Colors = [Palette.Sand, Palette.White],
        };
}
