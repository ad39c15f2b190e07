namespace Brindlecove.Engine.Graphics;

/// <summary>The picture that the player sees. Points on it are pixels from the bottom left.</summary>
public static class Display
{
    public static readonly Vector2 DefaultSize = new(1280, 720);

    private static readonly PerRun<Vector2> CurrentSize = new(() => DefaultSize);
    private static readonly PerRun<Vector2> ResolutionShare = new(() => Vector2.One);

    /// <summary>Set by the host, as its window changes.</summary>
    public static Vector2 Size
    {
        get => CurrentSize.Value;
        set => CurrentSize.Value = Vector2.Max(value, Vector2.One);
    }

    public static Vector2 Center => Size / 2;

    /// <summary>
    /// How many pixels the world is drawn with, before it is stretched over the display. It keeps its proportion to
    /// <see cref="Size"/> when the window changes.
    /// </summary>
    public static Vector2 Resolution
    {
        get => Vector2.Max(Vector2.Round(Size * ResolutionShare.Value), Vector2.One);
        set => ResolutionShare.Value = value / Size;
    }
}
