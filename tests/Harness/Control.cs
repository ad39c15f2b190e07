/*
 * Ties each action to one key, so that callers name the action; the keys reach the game as real
 * input, so they must match what it listens for.
 */
using Brindlecove.Engine.Input;

namespace Brindlecove.Harness;

/// <summary>The keys and mouse buttons, by what they do.</summary>
public static class Control
{
    public const Key Forward = Key.W;
    public const Key Back = Key.S;
    public const Key Left = Key.A;
    public const Key Right = Key.D;
    public const Key Jump = Key.Space;
    public const Key Run = Key.LeftShift;

    public const Key Fire = Key.MouseLeft;
    public const Key Aim = Key.MouseRight;
    public const Key Reload = Key.R;
    public const Key Inspect = Key.I;

    /// <summary>
    /// Shares its button with Fire, as PickUp does with Aim: the placing tool must be in the hand.
    /// </summary>
    public const Key Place = Key.MouseLeft;
    public const Key PickUp = Key.MouseRight;
    public const Key TurnLeft = Key.Left;
    public const Key TurnRight = Key.Right;
    public const Key Delete = Key.Delete;

    public const Key Mount = Key.F;
    public const Key SpawnMenu = Key.Tab;
    public const Key WeaponWindow = Key.G;
    public const Key Pause = Key.Escape;
}
