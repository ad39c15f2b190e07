using Brindlecove.Content.Settings;
using Brindlecove.Content.Weapons;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.UI.SpawnMenu;

namespace Brindlecove.Content.Screens;

/// <summary>
/// Has the pictures of the screens that are likely to open next taken, one a frame, while this one is looked at. A
/// screen never shows a tile blank, but one whose pictures were not made ahead waits on all of them as it opens.
/// </summary>
public sealed class PicturesAhead : Component
{
    public required Func<IEnumerable<Sprite?>> Pictures { get; init; }

    /// <summary>
    /// Whether they are wanted only while this screen is open. Otherwise those not yet taken as it closes are taken all
    /// the same.
    /// </summary>
    public bool IsOnlyWhileOpen { get; init; }

    /// <summary>The map list's, and the strip's of the HUD of the map chosen from it.</summary>
    public static PicturesAhead OfTitle => new() { Pictures = () => [.. Maps(), .. Strip()] };

    /// <summary>
    /// Those that the spawn menu shows as it next opens, on the tabs that it remembers. Only those: a picture made ahead
    /// is kept for the run whether it is ever shown or not, and any other screen has its own taken as it opens.
    /// </summary>
    public static PicturesAhead OfSandbox => new() { Pictures = UI_SelectObject.PicturesOfNextOpening };

    /// <summary>
    /// While the spawn menu is open: what its other tabs and shelves show, and then the weapon window's, whose weapons
    /// are on its shelves too. What it has not come to as it closes is left, so that a visit that never opens the menu
    /// costs nothing.
    /// </summary>
    public static PicturesAhead OfSpawnMenu(UI_SelectObject menu) =>
        new() { Pictures = () => [.. menu.PicturesOutOfView(), .. WeaponWindow()], IsOnlyWhileOpen = true };

    // Asked for once the screen has been shown, which would otherwise wait for the first of them.
    protected override void OnStarted() => StartRoutine(AskAfterFirstFrame());

    private IEnumerable<Wait> AskAfterFirstFrame()
    {
        yield return Wait.NextFrame;
        Func<bool>? isWanted = IsOnlyWhileOpen ? this.Exists : null;
        foreach (var picture in Pictures())
            Snapshot.MakeAhead(picture, isWanted);
    }

    private static IEnumerable<Sprite?> Maps() => MapList.Config.Maps.Select(map => map.Icon);

    private static IEnumerable<Sprite?> Strip() => Armoury.Strip.Select(weapon => weapon.Config.Sprite);

    private static IEnumerable<Sprite?> WeaponWindow() =>
        Facade.Settings.WeaponsConfig.UISelectWeapons.Select(weapon => weapon.Sprite);
}
