using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Weapons.Beams;

/// <summary>The beam of a creature or a vehicle. Its owner casts the ray, and tells it where that has ended.</summary>
public sealed class Laser : TiledBeam
{
    public SceneObject Transform => SceneObject;
    public Vector3 EndPoint { get; set; }

    public void UpdateLaser(bool enable)
    {
        LineRenderer.Enabled = enable;
        if (enable)
            DrawTo(EndPoint);
    }

    /// <summary>Shows it from its own place along a direction, as far as the first solid thing within reach.</summary>
    public bool Shine(Vector3 direction, float reach, LayerMask layers, out Hit hit)
    {
        var ray = new Ray(Transform.Position, direction);
        var hasHit = Casts.Ray(ray, reach, layers, out hit);
        EndPoint = hasHit ? hit.Point : ray.PointAt(reach);
        UpdateLaser(true);
        if (hasHit)
            UpdateHitEffect(hit.Point, hit.Normal);
        SetActiveHitEffect(hasHit);
        return hasHit;
    }
}
