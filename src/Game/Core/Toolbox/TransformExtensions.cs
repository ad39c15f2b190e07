namespace Brindlecove.Game.Core.Toolbox;

/// <summary>Turning to face things. With <c>freezeY</c> heights are ignored, so the turn is about the vertical alone.</summary>
public static class TransformExtensions
{
    /// <summary>False, with no turn, where there is no direction.</summary>
    public static bool TryGetLookRotation(Vector3 direction, out Quaternion rotation, bool freezeY = false)
    {
        var heading = freezeY ? direction.Flat : direction;
        rotation = heading.IsNearZero ? Quaternion.Identity : Quaternion.Look(heading);
        return !heading.IsNearZero;
    }

    public static bool TryGetTargetRotation(
        this SceneObject sceneObject,
        Vector3 point,
        out Quaternion rotation,
        bool freezeY = false
    ) => TryGetLookRotation((point - sceneObject.Position).Normalized, out rotation, freezeY);

    public static void FaceToPoint(this SceneObject sceneObject, Vector3 point, bool freezeY = false)
    {
        if (sceneObject.TryGetTargetRotation(point, out var rotation, freezeY))
            sceneObject.Rotation = rotation;
    }
}
