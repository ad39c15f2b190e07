using Brindlecove.Content.Settings;

namespace Brindlecove.Content.Maps.Title;

/// <summary>
/// Has the maps' pictures taken while the title is looked at, so that the map list opens with them in place and not
/// blank for the seconds that rendering them takes.
/// </summary>
public sealed class MapPicturesAhead : Component
{
    protected override void OnStarted()
    {
        foreach (var map in MapList.Config.Maps)
            _ = map.Icon?.Texture;
    }
}
