using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Weapons.Aiming;

/// <summary>The ray through the middle of the view, by which launchers and tools are aimed.</summary>
public static class LineOfSight
{
    private const float Reach = 100;

    public static Ray View => Camera.Main?.SceneObject is { } eye ? new Ray(eye.Position, eye.Forward) : default;

    public static bool Meets(LayerMask mask, out Hit hit) => Casts.Ray(View, Reach, mask, out hit);

    /// <summary>Where it lands, or else its far end.</summary>
    public static Vector3 AimPoint(LayerMask mask) => Meets(mask, out var hit) ? hit.Point : View.PointAt(Reach);
}
