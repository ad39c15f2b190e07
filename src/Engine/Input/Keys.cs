namespace Brindlecove.Engine.Input;

/// <summary>The keys and mouse buttons in this frame. However short a press, it is held for one frame.</summary>
public static class Keys
{
    public static bool IsHeld(Key key) => InputFeed.Current.Held.Has(key);

    public static bool WasPressed(Key key) => IsHeld(key) && InputFeed.Current.Changed.Has(key);

    public static bool WasReleased(Key key) => !IsHeld(key) && InputFeed.Current.Changed.Has(key);

    /// <summary>From -1 to 1; opposite keys cancel.</summary>
    public static float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);
}

internal readonly record struct KeySet(ulong Bits)
{
    public bool Has(Key key) => (Bits >> (int)key & 1) != 0;

    public KeySet Toggled(Key key) => new(Bits ^ 1ul << (int)key);
}
