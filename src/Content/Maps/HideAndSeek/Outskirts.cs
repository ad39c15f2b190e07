using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.HideAndSeek;

/// <summary>What lies beyond the walls of the rooms that are out of doors.</summary>
internal static class Outskirts
{
    public static Shape Land(Surface surface) => Block(1600, 1, 1600).At(0, -0.6f, 0).Paint(surface);

    /// <summary>A ragged ring about the room.</summary>
    public static Shape Circle(int count, float radius, Func<int, Shape> make) =>
        Each(count, i => make(i).At(0, 0, radius * (1 + i * 7 % 5 * 0.05f)).Yaw(360f * i / count));

    public static Shape Hills() => Circle(9, 130, i => Terrain.Peak(60, 34 + i % 3 * 12, i));

    public static Shape Moon(float bearing) =>
        Ball(9).At(0, 0, 170).Pitch(-27).Yaw(bearing).Paint(Palette.White.Glowing);
}
