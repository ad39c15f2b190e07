/*
 * Puts a laser together on a muzzle object: a line drawn with two textures, a flare at the muzzle,
 * and a child with a flare and sparks for the far end. AddLaser is the way in; it hands the line
 * and the child to the Laser, then tells it to be off. The emitters are made not to play on their
 * own, so something has to start them.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Weapons.Beams;

namespace Brindlecove.Content.Effects;

/// <summary>Beams of light: a coloured glow with bright pulses running down it, and sparks where it lands.</summary>
public static class BeamEffects
{
    /// <summary>
    /// Opacity hangs on Y alone and passes 1 around the middle: Y 0.25 gives 0.8, Y 0.5 gives 1.6.
    /// </summary>
    private static readonly Material Glow = Ribbon.Translucent with { Texture = Tile(uv => 1.6f * Hump(uv.Y)) };

    /// <summary>
    /// The sixth power thins the hump to a bright core: at Y 0.25 it falls from 0.5 to about 0.016.
    /// Along X the strength swings between 0.55 and 1, so the core dims between pulses but doesn't
    /// go out.
    /// </summary>
    private static readonly Material Pulses = Ribbon.Luminous with
    {
        Texture = Tile(uv => MathF.Pow(Hump(uv.Y), 6) * (0.55f + 0.45f * Hump(uv.X))),
    };

    /// <summary>Dark until its owner shines it.</summary>
    public static Laser AddLaser(this SceneObject muzzle, Color color, float width)
    {
        var laser = muzzle.Add(
            new Laser { LineRenderer = muzzle.Add(Line(color, width)), HitEffect = muzzle.AddImpact(color, width) }
        );
        muzzle.Add(Flare(color, width * 3));
        // The line has no setting of its own here that keeps it dark, as the emitters have, so the
        // laser is switched off once by hand.
        laser.UpdateLaser(false);
        return laser;
    }

    /// <summary>The width is in metres.</summary>
    public static Line Line(Color color, float width) =>
        new()
        {
            Width = width,
            Color = color,
            Material = Glow,
            Noise = Pulses,
            NoiseScroll = 9,
        };

    /// <summary>A child that spits sparks along its z while it plays.</summary>
    public static SceneObject AddImpact(this SceneObject muzzle, Color color, float width)
    {
        // An object of its own, so that it can be moved and turned apart from the muzzle.
        var impact = muzzle.AddChild("Impact");
        impact.Add(Flare(color, width * 4));
        impact.Add(
            new ParticleEmitter
            {
                Look = ParticleLook.Streak,
                PlaysWhenEnabled = false,
                Loops = true,
                Rate = 45,
                Shape = EmitterShape.Cone(70),
                Speed = (2, 5),
                Size = (0.025f, 0.05f),
                Lifetime = (0.15f, 0.4f),
                Gravity = 9,
                Colors = [color, Emitters.WhiteHot, Palette.Yellow],
            }
        );
        return impact;
    }

    /// <summary>A flickering star that stays on its object while it plays.</summary>
    public static ParticleEmitter Flare(Color color, float size) =>
        new()
        {
            Look = ParticleLook.Star,
            PlaysWhenEnabled = false,
            Loops = true,
            IsLocal = true,
            Rate = 30,
            Size = (size * 0.7f, size),
            Spin = (100, 400),
            Lifetime = 0.1f,
            Colors = [color.Lighter(0.3f), color.Lighter(0.8f)],
        };

    /// <summary>
    /// Runs 0, 0.5, 1, 0.5, 0 for shares of 0, 0.25, 0.5, 0.75 and 1. Being zero at both ends, it
    /// lets a repeated tile meet itself without a seam.
    /// </summary>
    private static float Hump(float share) => MathF.Pow(MathF.Sin(share * MathF.PI), 2);

    private static PixelTexture Tile(Func<Vector2, float> opacity) =>
        new PixelTexture(16, 16) { Repeats = true }.Paint(uv => Color.White.WithAlpha(opacity(uv)));
}
