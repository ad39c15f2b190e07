using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Characters.PlacingTool;

/// <summary>The placing tool's aim: a chain of rays that bends towards the ground until one of them hits.</summary>
internal sealed class PlacingTrace
{
    private const float LongestStride = 1;
    private const int Bisections = 10;

    /// <summary>A box that only rests on a floor is not in it.</summary>
    private const float Clearance = 0.002f;

    /// <summary>
    /// The scenery and what lies about in it. Creatures, pets, ragdolls and vehicles are not among them, so the aim
    /// passes through them and ends on the ground beyond. They still count as in the way of what is placed: where one
    /// stands at the end, the place is walked back along the aim to the last clear spot, and if the aim went over it
    /// there, that spot can be just above it, so a crate aimed at a parked buggy may still come down on its nose.
    /// </summary>
    private static readonly LayerMask Surfaces = LayerMask.Of(Layers.Default, Layers.Ground);
    private static readonly LayerMask Obstacles = LayerMask.All.Without(Layers.ObjectForPlace);

    public List<Vector3> Points { get; } = [];

    /// <summary>Returns what the chain ended on, if anything.</summary>
    public SceneObject? Generate(Vector3 start, Vector3 direction, float segmentLength, float bend, int maxPoints)
    {
        Points.Clear();
        Points.Add(start);
        while (Points.Count < maxPoints)
        {
            var ray = new Ray(Points[^1], direction);
            if (Casts.Ray(ray, segmentLength, Surfaces, out var hit))
            {
                Points.Add(hit.Point);
                return hit.SceneObject;
            }

            Points.Add(ray.PointAt(segmentLength));
            var fullBend = Quaternion.FromTo(direction, Vector3.Down);
            direction = Quaternion.RotateTowards(Quaternion.Identity, fullBend, bend) * direction;
        }
        return null;
    }

    /// <summary>The farthest point of the chain on which a box of this half size can stand clear of everything.</summary>
    public Vector3? FindPlace(Vector3 extents, Quaternion rotation)
    {
        var blocked = Points[^1];
        if (IsClear(blocked, extents, rotation))
            return blocked;

        for (var i = Points.Count - 2; i >= 0; i--)
        {
            var strides = (int)MathF.Ceiling(Vector3.Distance(Points[i], Points[i + 1]) / LongestStride);
            for (var stride = 1; stride <= strides; stride++)
            {
                var point = Vector3.Lerp(Points[i + 1], Points[i], (float)stride / strides);
                if (IsClear(point, extents, rotation))
                    return Bisect(point, blocked, extents, rotation);
                blocked = point;
            }
        }
        return null;
    }

    private static Vector3 Bisect(Vector3 clear, Vector3 blocked, Vector3 extents, Quaternion rotation)
    {
        for (var i = 0; i < Bisections; i++)
        {
            var middle = (clear + blocked) / 2;
            if (IsClear(middle, extents, rotation))
                clear = middle;
            else
                blocked = middle;
        }
        return clear;
    }

    private static bool IsClear(Vector3 point, Vector3 extents, Quaternion rotation) =>
        !Casts.OverlapBox(point + Vector3.Up * (extents.Y + Clearance), extents, rotation, Obstacles);
}
