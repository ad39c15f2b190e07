using Brindlecove.Engine.Effects;

namespace Brindlecove.Game.Weapons.Hitscan;

/// <summary>
/// A pooled trail. When all are out, the pool takes the oldest from its shot without telling it, so each flight has a
/// number, and only the latest may move the trail or give it back.
/// </summary>
internal sealed class GunTracer
{
    private readonly Trail _trail = Stage.ActiveScene.Add("Gun Trail").Add(new Trail { Width = 1 });

    public int Flight { get; private set; }

    public void Show() => _trail.SceneObject.SetActive(true);

    public void Hide()
    {
        _trail.IsEmitting = false;
        _trail.SceneObject.SetActive(false);
    }

    /// <summary>Returns the number of the new flight.</summary>
    public int Begin(GunTrailData look, Vector3 start)
    {
        (_trail.Material, _trail.Color, _trail.WidthCurve) = (look.Material, look.Color, look.WidthCurve);
        (_trail.Duration, _trail.MinPointDistance) = (look.Duration, look.MinVertexDistance);
        _trail.SceneObject.Position = start;
        return ++Flight;
    }

    public void DrawTo(Vector3 point, int flight)
    {
        if (flight == Flight)
            (_trail.SceneObject.Position, _trail.IsEmitting) = (point, true);
    }
}
