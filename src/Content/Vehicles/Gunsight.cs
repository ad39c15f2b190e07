using Brindlecove.Engine.Physics;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Content.Vehicles;

/// <summary>Swivels a gun, as far as it will go, onto whatever is under the crosshair of a camera that is behind it.</summary>
internal sealed class Gunsight : Component
{
    private const float Range = 120;
    private const float Nearest = 3;
    private const float Swivel = 28;
    private const float Sharpness = 25;

    private static readonly LayerMask Targets = LayerMask.All.Without(
        Layers.PlayerProjectile,
        Layers.Projectile,
        Layers.Debris,
        Layers.FirstPerson
    );

    private Vehicle? Vehicle => field ??= SceneObject.FindInParents<Vehicle>();

    protected override void OnLateUpdate()
    {
        if (Vehicle is not { HasDriver: true, Camera.SceneObject: var eye } || SceneObject.Parent is not { } mount)
            return;

        // The ray sets out ahead of the gun, past the vehicle itself and all that stands behind it.
        var start = eye.Position + (SceneObject.Position - eye.Position).Along(eye.Forward) + eye.Forward * Nearest;
        var ray = new Ray(start, eye.Forward);
        var mark = Casts.Ray(ray, Range, Targets, out var hit) ? hit.Point : ray.PointAt(Range);
        var wanted = Quaternion.Look(mount.DirectionToLocal(mark - SceneObject.Position));
        SceneObject.LocalRotation = Quaternion.Mix(
            SceneObject.LocalRotation,
            Quaternion.RotateTowards(Quaternion.Identity, wanted, Swivel),
            float.Approach(Sharpness, Time.Delta)
        );
    }
}
