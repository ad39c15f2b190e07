namespace Brindlecove.Game.Core.Toolbox;

/// <summary>Tests of distance, in which the boundary counts as near.</summary>
public static class AIUtils
{
    public static bool IsNear(Vector3 a, Vector3 b, float radius) => Vector3.DistanceSquared(a, b) <= radius * radius;

    public static bool IsNear(SceneObject a, SceneObject b, float radius) => IsNear(a.Position, b.Position, radius);

    public static bool IsNearTarget(Vector3 a, Vector3 b, float radius) => IsNear(a, b, radius);
}
