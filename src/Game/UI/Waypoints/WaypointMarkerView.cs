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

    public void Place(MarkerSpot spot)
    {
        SceneObject.Position = new Vector3(spot.Place, 0);
        VisibleView.SetActive(spot.IsOnScreen);
        InvisibleView.SetActive(!spot.IsOnScreen);
        if (!spot.IsOnScreen)
            RotateDummy.LocalEuler = new Vector3(0, 0, spot.ArrowDegrees);
    }

    /// <summary>How far the target's point is from the camera, if the view has a label for it.</summary>
    public void ShowDistance(Vector3 camera, Vector3 point)
    {
        if (DistanceText is null)
            return;
        var metres = (int)MathF.Round(Vector3.Distance(camera, point));
        if (metres == _shownMetres)
            return;
        _shownMetres = metres;
        DistanceText.Text = string.Format(CultureInfo.InvariantCulture, DistanceTextFormat, metres);
    }
}
