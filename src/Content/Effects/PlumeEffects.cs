/*
 * Makes smoke and fire from looping emitters, built by three private or internal helpers. Blaze
 * joins flames, embers and a flickering light, and Fire is Blaze with a column of smoke added. A
 * change to Blaze therefore reaches Fire, and also the Burning effect of HazardEffects, which is a
 * variant of it too.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Effects;
using static Brindlecove.Engine.Effects.EmitterShape;

namespace Brindlecove.Content.Effects;

/// <summary>These go on until they are stopped.</summary>
public static class PlumeEffects
{
    /// <summary>
    /// Begins and ends at 1, so that the loop closes without a jump. The uneven steps between keep
    /// it from looking like a steady pulse; over Blaze's 0.8 seconds the peak of 1.1 comes at 0.56.
    /// </summary>
    private static readonly Curve Flicker = Curve.Smooth(
        (0, 1),
        (0.2f, 0.7f),
        (0.35f, 0.95f),
        (0.6f, 0.75f),
        (0.7f, 1.1f),
        (0.85f, 0.8f),
        (1, 1)
    );

    public static readonly Template Smoke = new("Smoke", smoke => smoke.Add(Column(height: 0, rate: 13, size: 0.95f)));

    /// <summary>Without smoke, which would hide the health bar of whatever is alight.</summary>
    public static readonly Template Blaze = new(
        "Blaze",
        fire =>
        {
            fire.Add(Flames());
            fire.Add(Embers());
            fire.Add(
                new LightPulse
                {
                    Light = fire.AddLight(range: 5),
                    Shape = Flicker,
                    Duration = 0.8f,
                    Loops = true,
                }
            );
        }
    );

    /// <summary>
    /// The smoke starts 1.1 up, over the flames and not among them, and is thinner than that of
    /// Smoke alone.
    /// </summary>
    public static readonly Template Fire = Blaze.Variant(
        "Fire",
        fire => fire.Add(Column(height: 1.1f, rate: 9, size: 0.45f))
    );

    /// <summary>
    /// The flames leave slowly and are drawn up by the negative gravity. They face along their
    /// flight and are stretched, and shrink to nothing by the end of their life, which gives the
    /// fire its pointed top.
    /// </summary>
    internal static ParticleEmitter Flames() =>
        new()
        {
            Look = ParticleLook.Flame with { Facing = ParticleFacing.Flight, Stretch = 0.13f },
            Loops = true,
            Rate = 46,
            Shape = Cone(8, radius: 0.28f).Upwards,
            StaysUpright = true,
            Speed = (0.3f, 0.9f),
            Gravity = -4,
            Size = (0.26f, 0.52f),
            SizeOverLife = Curve.Smooth((0, 0.5f), (0.2f, 1), (1, 0)),
            Lifetime = (0.45f, 0.75f),
            ColorOverLife = Emitters.Cooling,
        };

    /// <summary>
    /// Far fewer than the flames, but they start faster and live longer, so they are seen above
    /// them.
    /// </summary>
    private static ParticleEmitter Embers() =>
        new()
        {
            Look = ParticleLook.Streak,
            Loops = true,
            Rate = 7,
            Shape = Cone(30, radius: 0.3f).Upwards,
            StaysUpright = true,
            Speed = (1, 2.5f),
            Size = (0.04f, 0.07f),
            Lifetime = (0.7f, 1.3f),
            ColorOverLife = Emitters.Cooling,
        };

    /// <summary>
    /// The height only moves the place where puffs start. With 13 a second living 1.6 to 2.4
    /// seconds, about 26 are in the air at once, so rate and lifetime together set the cost.
    /// </summary>
    private static ParticleEmitter Column(float height, float rate, float size) =>
        new()
        {
            Loops = true,
            Rate = rate,
            Shape = Cone(14, radius: 0.15f).Upwards with { Position = Vector3.Up * height },
            StaysUpright = true,
            Speed = (0.6f, 1.2f),
            Gravity = -0.3f,
            Size = (size * 0.45f, size),
            SizeOverLife = Sizing.Billow,
            Spin = (15, 60),
            Lifetime = (1.6f, 2.4f),
            ColorOverLife = Gradient.Through(Palette.Slate, Palette.Stone, Palette.White),
        };
}
