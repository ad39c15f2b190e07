/*
 * Makes the emitters, colours and light that the effect templates are put together from. Each
 * method returns a new emitter that the caller adds to its object, so layers can be tuned apart;
 * AddLight adds its own child instead. Callers give a few plain measures, such as speed or size,
 * and the methods work out ranges and lifetimes from them. Those lifetimes bear on the Seconds
 * constants of the effect classes, so a longer one here may call for a longer one there.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Engine.Effects.EmitterShape;

namespace Brindlecove.Content.Effects;

/// <summary>The layers that effects share. Several may lie on one object.</summary>
public static class Emitters
{
    /// <summary>
    /// Stays above the gradients that use it, since static fields are filled from top to bottom and
    /// they would otherwise read it unset.
    /// </summary>
    public static readonly Color WhiteHot = Palette.Yellow.Lighter(0.75f);
    public static readonly Gradient Cooling = new(
        (0, WhiteHot),
        (0.2f, Palette.Yellow),
        (0.5f, Palette.Orange),
        (0.85f, Palette.Red)
    );

    private static readonly Gradient Glowing = Gradient.Through(WhiteHot, Palette.Yellow, Palette.Orange);
    /// <summary>
    /// White throughout, so that only the opacity changes: full until 0.55 of the life, then down
    /// to nothing.
    /// </summary>
    private static readonly Gradient LateFade = new((0.55f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>
    /// Faster sparks are also larger and live longer. A speed of 8 gives lives of about 0.3 to 0.59
    /// seconds, a speed of 28 about 0.54 to 1.19.
    /// </summary>
    public static ParticleEmitter Sparks(int count, float speed, EmitterShape shape) =>
        new()
        {
            Look = ParticleLook.Streak,
            Burst = count,
            Shape = shape,
            Speed = (speed * 0.4f, speed),
            Size = (0.03f + speed * 0.004f, 0.05f + speed * 0.007f),
            Lifetime = (0.2f + speed * 0.012f, 0.35f + speed * 0.03f),
            Gravity = 9,
            Drag = 2.5f,
            ColorOverLife = Glowing,
        };

    /// <summary>
    /// The size and speed are upper limits: pieces go down to half the size and 0.4 of the speed.
    /// The longest life grows with speed, so 17 gives 0.7 + 0.68 = 1.38 seconds.
    /// </summary>
    public static ParticleEmitter Debris(
        ParticleLook look,
        int count,
        float size,
        float speed,
        EmitterShape shape,
        params Color[] colors
    ) =>
        new()
        {
            Look = look,
            Burst = count,
            Shape = shape,
            Speed = (speed * 0.4f, speed),
            Size = (size / 2, size),
            Spin = (200, 800),
            Lifetime = (0.5f, 0.7f + speed * 0.04f),
            Gravity = 14,
            Drag = 0.6f,
            Colors = colors,
        };

    /// <summary>Puffs that rush out about as far as the reach, and hang there.</summary>
    public static ParticleEmitter Cloud(int count, float size, float reach, EmitterShape shape, Color color) =>
        new()
        {
            Burst = count,
            Shape = shape,
            Speed = (reach * 2, reach * 6),
            Drag = 6,
            Gravity = -1.5f,
            Size = (size * 0.55f, size),
            SizeOverLife = Sizing.Pop,
            Spin = (20, 120),
            Lifetime = (0.35f + size * 0.15f, 0.6f + size * 0.3f),
            Colors = [color, color.Lighter(0.3f)],
        };

    /// <summary>One flat shape that springs open and is gone, in one of the colours.</summary>
    public static ParticleEmitter Flash(ParticleLook look, float size, float seconds, params Color[] colors) =>
        new()
        {
            Look = look,
            Burst = 1,
            Size = size,
            SizeOverLife = Sizing.Spread,
            Spin = (0, 60),
            Lifetime = seconds,
            Colors = colors,
            ColorOverLife = LateFade,
        };

    /// <summary>
    /// The life doesn't depend on the speed, so however fast the stars are thrown they are gone
    /// after 0.95 seconds.
    /// </summary>
    public static ParticleEmitter Stars(int count, float size, float speed, params Color[] colors) =>
        new()
        {
            Look = ParticleLook.Star,
            Burst = count,
            Shape = Sphere(0.2f),
            Speed = (speed / 2, speed),
            Drag = 4,
            Gravity = -0.8f,
            Size = (size / 2, size),
            SizeOverLife = Sizing.Pop,
            Spin = (40, 220),
            Lifetime = (0.5f, 0.95f),
            Colors = colors,
        };

    /// <summary>
    /// Returns the light and not its child, ready to be handed to a LightPulse. It is raised by 0.8
    /// so that it doesn't sit in the ground under an effect placed there.
    /// </summary>
    public static PointLight AddLight(this SceneObject effect, float range) =>
        effect
            .AddChild("Light", Vector3.Up * 0.8f)
            .Add(new PointLight { Color = Color.Mix(Palette.Orange, Palette.Red, 0.3f), Range = range });
}
