/*
 * Shows one painted box for each value of Pattern, filling a grid four columns wide from the top
 * left.
 */
namespace Brindlecove.Gallery.Scenes;

internal sealed class Patterns : Exhibit
{
    /// <summary>
    /// Indexed by a pattern's position in the enum, so it must hold at least as many colours as
    /// Pattern has values.
    /// </summary>
    private static readonly Color[] Colors =
    [
        Palette.White,
        Palette.Wood,
        Palette.Sky,
        Palette.Red,
        Palette.Lime,
        Palette.Sand,
        Palette.Stone,
        Palette.Sand,
        Palette.Blue,
        Palette.Teal,
        Palette.Stone,
        Palette.Yellow,
    ];

    protected override void Build(Scene scene)
    {
        AddGround(scene);
        AddCamera(scene, new Vector3(0, 5, -11), new Vector3(0, 5, 0));
        // Pattern 5, for example, falls in column 1 of row 1, at x = -2.4 and y = 5.
        foreach (var (i, pattern) in Enum.GetValues<Pattern>().Index())
            Show(
                scene,
                Shapes.Box(4.6f, 3.2f, 1).Paint(Colors[i].With(pattern)),
                new Vector3(i % 4 * 4.8f - 7.2f, 8.4f - i / 4 * 3.4f, 0)
            );
    }
}
