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
    /// Whether those not yet taken are still wanted by their turn. Left unset, they are taken even after the screen has
    /// gone.
    /// </summary>
    public Func<bool>? IsWanted { get; init; }

    /// <summary>The map list's, and the strip's of the HUD of the map chosen from it.</summary>
    public static PicturesAhead OfTitle => new() { Pictures = () => [.. Maps(), .. Strip()] };

    /// <summary>
    /// The strip's of the sandbox's HUD, which a new player comes to from the tutorial without seeing the title.
    /// </summary>
    public static PicturesAhead OfTutorial => new() { Pictures = Strip };

    /// <summary>
    /// Those that the spawn menu shows as it next opens, on the tabs that it remembers. Only those: a picture made ahead
    /// is kept for the run whether it is ever shown or not, and the menu asks for the rest while it is open.
    /// </summary>
    public static PicturesAhead OfSandbox => new() { Pictures = UI_SelectObject.PicturesOfNextOpening };

    /// <summary>
    /// While the spawn menu is open: what its other tabs show when turned to, then the weapon window's, the screen
    /// likeliest to open after it, then the rest of the tab shown. What it has not come to as it closes is left.
    /// </summary>
    public static PicturesAhead OfSpawnMenu(UI_SelectObject menu) =>
        new()
        {
            Pictures = () => [.. menu.PicturesOfOtherTabs(), .. WeaponWindow(), .. menu.PicturesOfTabShown()],
            IsWanted = menu.WantsPicturesAhead,
        };

    // Asked for once the screen has been shown, which would otherwise wait for the first of them.
    protected override void OnStarted() => StartRoutine(AskAfterFirstFrame());

    private IEnumerable<Wait> AskAfterFirstFrame()
    {
        yield return Wait.NextFrame;
        foreach (var picture in Pictures())
            Snapshot.MakeAhead(picture, IsWanted);
    }

    private static IEnumerable<Sprite?> Maps() => MapList.Config.Maps.Select(map => map.Icon);

    private static IEnumerable<Sprite?> Strip() => Armoury.Strip.Select(weapon => weapon.Config.Sprite);

    private static IEnumerable<Sprite?> WeaponWindow() =>
        Facade.Settings.WeaponsConfig.UISelectWeapons.Select(weapon => weapon.Sprite);
}
