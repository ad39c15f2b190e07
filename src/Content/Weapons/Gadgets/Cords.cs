/*
 * Makes cords: lines with a texture of twisted strands, which a Lay component rescales on each
 * late update to the cord's current length. The cords share one material, so the scale is kept on
 * the line and not on the material.
 */
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Weapons.Gadgets;

internal static class Cords
{
    private static readonly Material Twist = Material.Unlit with
    {
        Texture = new PixelTexture(16, 16) { Repeats = true }.Paint(Strands),
    };

    /// <summary>A twisted cord, whose strands keep their size however far it is paid out.</summary>
    public static Line AddCord(this SceneObject owner, Color color, float width, int points = 2)
    {
        var line = owner.Add(
            new Line
            {
                Points = [.. new Vector3[points]],
                Width = width,
                Color = color,
                Material = Twist,
            }
        );
        owner.Add(new Lay(line));
        return line;
    }

    private static Color Strands(Vector2 uv)
    {
        // Full brightness lies in the middle of a strand, and its edges are darkened by up to
        // 0.45. Adding 0.6 of Y to X slants the strands.
        var roundness = MathF.Sin(uv.Y * MathF.PI) * MathF.Sin(float.Repeat(uv.X + uv.Y * 0.6f, 1) * MathF.PI);
        return Color.White.Darker(0.45f * (1 - roundness));
    }

    private sealed class Lay(Line line) : Component
    {
        protected override void OnLateUpdate()
        {
            var length = 0f;
            for (var i = 1; i < line.Points.Count; i++)
                length += Vector3.Distance(line.Points[i - 1], line.Points[i]);
            // One repeat covers twice the width: a cord 0.08 wide and 1.6 long gets ten.
            line.TextureScale = new Vector2(length / (2 * line.Width), 1);
        }
    }
}
