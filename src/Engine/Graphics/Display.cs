namespace Brindlecove.Engine.Graphics;

/// <summary>The picture that the player sees. Points on it are pixels from the bottom left.</summary>
public static class Display
{
    private static readonly PerRun<Vector2> CurrentSize = new(() => new Vector2(1280, 720));

    /// <summary>Set by the host, as its window changes.</summary>
    public static Vector2 Size
    {
        get => CurrentSize.Value;
        set => CurrentSize.Value = Vector2.Max(value, Vector2.One);
    }

    public static Vector2 Center => Size / 2;
}
