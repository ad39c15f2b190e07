/*
 * Makes the short effects of things being hit, broken, landed on or dropped in water. Sparks and
 * Chips use plain cones, so they follow the way their object is turned, and the caller has to
 * point its z away from the surface. Dust, breakages and the splash aim upwards instead. The
 * breakages share one recipe, Breakage, and differ only in look, size and colours.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Effects;
using static Brindlecove.Engine.Effects.EmitterShape;

namespace Brindlecove.Content.Effects;

/// <summary>A hit sprays along its object's z, which is meant to be the surface's normal. All are over within <see cref="Seconds"/>.</summary>
public static class ImpactEffects
{
    /// <summary>
    /// The splash comes closest to it: its ripples are let out for 0.45 seconds and live for 1,
    /// which makes 1.45.
    /// </summary>
    public const float Seconds = 1.5f;

    /// <summary>
    /// The wide cone of 65 lets sparks skim the surface, while the flash marks the point of the hit
    /// for 0.12 seconds.
    /// </summary>
    public static readonly Template Sparks = new(
        "Sparks",
        hit =>
        {
            hit.Add(Emitters.Sparks(18, speed: 8, Cone(65)));
            hit.Add(Emitters.Flash(ParticleLook.Bang, size: 0.9f, seconds: 0.12f, Emitters.WhiteHot));
        }
    );

    /// <summary>
    /// Slower and smaller than the sparks, with a puff in the colour of the first chips.
    /// </summary>
    public static readonly Template Chips = new(
        "Chips",
        hit =>
        {
            hit.Add(Emitters.Cloud(5, size: 0.3f, reach: 0.5f, Cone(40), Palette.Stone));
            hit.Add(
                Emitters.Debris(ParticleLook.Chip, 7, size: 0.12f, speed: 5, Cone(50), Palette.Stone, Palette.Slate)
            );
            hit.Add(Emitters.Flash(ParticleLook.Bang, size: 0.5f, seconds: 0.09f, Palette.White));
        }
    );

    /// <summary>Rolls out along the ground, from a landing or something set down.</summary>
    public static readonly Template Dust = new(
        "Dust",
        dust =>
            dust.Add(
                Emitters.Cloud(20, size: 0.46f, reach: 0.8f, Ring(0.25f, lift: 15).Upwards, Palette.Sand.Lighter(0.3f))
            )
    );

    /// <summary>
    /// The number is the size of the largest piece. Debris halves it for the smallest, so these run
    /// from 0.3 to 0.6.
    /// </summary>
    public static readonly Template Splinters = Breakage(
        "Splinters",
        ParticleLook.Splinter,
        0.6f,
        Palette.Wood,
        Palette.Brown,
        Palette.Sand
    );
    public static readonly Template GlassShards = Breakage(
        "Glass shards",
        ParticleLook.Flake,
        0.18f,
        Palette.Sky,
        Palette.White
    );
    public static readonly Template Potsherds = Breakage(
        "Potsherds",
        ParticleLook.Chip,
        0.28f,
        Palette.Orange.Darker(0.15f),
        Palette.Sand
    );
    public static readonly Template Scrap = Breakage("Scrap", ParticleLook.Flake, 0.25f, Palette.Slate, Palette.Stone);
    public static readonly Template Rubble = Breakage("Rubble", ParticleLook.Chip, 0.3f, Palette.Stone, Palette.Slate);
    public static readonly Template Pulp = Breakage("Pulp", ParticleLook.Drop, 0.16f, Palette.Red, Palette.Pink);

    public static readonly Template Splash = new(
        "Splash",
        splash =>
        {
            // A narrow jet of a few large drops, inside the wider crown of many small ones that
            // the next line adds.
            splash.Add(Spray(14, Cone(9, radius: 0.15f), speed: (3, 7.5f), size: (0.22f, 0.45f)));
            splash.Add(Spray(26, Cone(38, radius: 0.45f), speed: (3.5f, 6), size: (0.08f, 0.2f)));
            splash.Add(Emitters.Cloud(14, size: 0.45f, reach: 0.6f, Ring(0.35f).Upwards, Palette.White));
            splash.Add(Ripples());
        }
    );

    /// <summary>
    /// The order of the colours matters: the pieces use them all, but the puff takes the first,
    /// lightened by 0.6. At least one has to be given, or reading it fails when the template is
    /// built.
    /// </summary>
    private static Template Breakage(string name, ParticleLook look, float size, params Color[] colors) =>
        new(
            name,
            burst =>
            {
                burst.Add(Emitters.Debris(look, 28, size, speed: 7, Cone(75, radius: 0.3f).Upwards, colors));
                burst.Add(Emitters.Cloud(11, size: 0.55f, reach: 0.35f, Sphere(0.25f), colors[0].Lighter(0.6f)));
            }
        );

    /// <summary>
    /// Turns the shape upwards itself, so callers pass a plain cone.
    /// </summary>
    private static ParticleEmitter Spray(int count, EmitterShape shape, Between speed, Between size) =>
        new()
        {
            Look = ParticleLook.Drop,
            Burst = count,
            Shape = shape.Upwards,
            StaysUpright = true,
            Speed = speed,
            Size = size,
            Gravity = 14,
            Lifetime = (0.6f, 1),
            Colors = [Palette.White, Palette.Sky, Palette.Sky.Lighter(0.5f)],
        };

    /// <summary>
    /// One ring comes at once and about two more follow, from 5 a second over 0.45 seconds. They
    /// are given no speed and only spread where they are, lifted by 0.04 to keep them clear of the
    /// surface.
    /// </summary>
    private static ParticleEmitter Ripples() =>
        new()
        {
            Look = ParticleLook.Ripple,
            Burst = 1,
            Rate = 5,
            Duration = 0.45f,
            Shape = Sphere() with { Position = Vector3.Up * 0.04f },
            StaysUpright = true,
            Size = (3, 4.2f),
            SizeOverLife = Sizing.Spread,
            Lifetime = 1,
            ColorOverLife = Gradient.FadeOut,
        };
}
