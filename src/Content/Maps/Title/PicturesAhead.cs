using Brindlecove.Content.Settings;
using Brindlecove.Content.Weapons;

namespace Brindlecove.Content.Maps.Title;

/// <summary>
/// Has the pictures that come first after the title taken while the title is looked at: the maps' for the map list,
/// and the weapons' on the strip of the HUD. Otherwise they would be blank for the seconds that rendering them takes.
/// They are asked for once the title has been shown, which would otherwise wait for the first of them.
/// </summary>
public sealed class PicturesAhead : Component
{
    protected override void OnStarted() => StartRoutine(AskAfterFirstFrame());

    private static IEnumerable<Wait> AskAfterFirstFrame()
    {
        yield return Wait.NextFrame;
        foreach (var map in MapList.Config.Maps)
            _ = map.Icon?.Texture;
        foreach (var weapon in Armoury.Strip)
            _ = weapon.Config.Sprite?.Texture;
    }
}
