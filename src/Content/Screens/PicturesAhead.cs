using Brindlecove.Content.Settings;
using Brindlecove.Content.Weapons;
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Screens;

/// <summary>
/// Has the pictures of the screens that are likely to open next taken, one a frame, while this one is looked at. A
/// screen never shows a tile blank, but one whose pictures were not made ahead waits on all of them as it opens.
/// </summary>
public sealed class PicturesAhead : Component
{
    public required Func<IEnumerable<Sprite?>> Pictures { get; init; }

    /// <summary>The map list's, and the strip's of the HUD of the map chosen from it.</summary>
    public static PicturesAhead OfTitle => new() { Pictures = () => [.. Maps(), .. Strip()] };

    /// <summary>The spawn menu's as it first opens, then the weapon window's.</summary>
    public static PicturesAhead OfSandbox => new() { Pictures = () => [.. FirstShelf(), .. WeaponWindow()] };

    // Asked for once the screen has been shown, which would otherwise wait for the first of them.
    protected override void OnStarted() => StartRoutine(AskAfterFirstFrame());

    private IEnumerable<Wait> AskAfterFirstFrame()
    {
        yield return Wait.NextFrame;
        foreach (var picture in Pictures())
            Snapshot.MakeAhead(picture);
    }

    private static IEnumerable<Sprite?> Maps() => MapList.Config.Maps.Select(map => map.Icon);

    private static IEnumerable<Sprite?> Strip() => Armoury.Strip.Select(weapon => weapon.Config.Sprite);

    private static IEnumerable<Sprite?> WeaponWindow() =>
        Facade.Settings.WeaponsConfig.UISelectWeapons.Select(weapon => weapon.Sprite);

    private static IEnumerable<Sprite?> FirstShelf()
    {
        var top = Facade.Settings.ContentsConfig.UIDefaultTag1;
        return Facade
            .AllContentComponents.Where(entry => entry.Tag1 == top && entry.IsConditionDone)
            .Select(entry => entry.Icon);
    }
}
