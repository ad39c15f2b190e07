using System.Globalization;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.UI.Waypoints;

public sealed class WaypointMarkerView : AEcsComponent<WaypointMarkerView>
{
    private int? _shownMetres;

    /// <summary>Shown while the target is on screen.</summary>
    public required SceneObject VisibleView { get; init; }

    /// <summary>Shown while it is not.</summary>
    public required SceneObject InvisibleView { get; init; }

    /// <summary>Turned towards a target that is off screen; unturned it points right. The whole view, if not given.</summary>
    public SceneObject RotateDummy
    {
        get => field ?? SceneObject;
        init;
    }

    public Label? DistanceText { get; init; }
    public string DistanceTextFormat { get; init; } = "{0}";

    public Widget Widget => field ??= SceneObject.Require<Widget>();

    /// <param name="toTarget">The way to a target that is off screen, or null for one that is on it.</param>
    public void Place(Vector2 pixel, Vector2? toTarget)
    {
        SceneObject.Position = new Vector3(pixel, 0);
        VisibleView.SetActive(toTarget is null);
        InvisibleView.SetActive(toTarget is not null);
        if (toTarget is { } way)
            RotateDummy.LocalEuler = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }

    public void ShowDistance(float distance)
    {
        var metres = (int)MathF.Round(distance);
        if (DistanceText is null || metres == _shownMetres)
            return;
        _shownMetres = metres;
        DistanceText.Text = string.Format(CultureInfo.InvariantCulture, DistanceTextFormat, metres);
    }
}
