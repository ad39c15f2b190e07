using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Waypoints;

namespace Brindlecove.Content.Screens.Theming;

internal static class MarkerClearance
{
    /// <summary>Keeps the markers and hints that point into the world off it, while it shows.</summary>
    public static T KeptClear<T>(this T part)
        where T : WidgetPart
    {
        part.SceneObject.Add<ClearOfMarkers>();
        return part;
    }
}
