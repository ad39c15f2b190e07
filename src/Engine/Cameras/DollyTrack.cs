namespace Brindlecove.Engine.Cameras;

/// <summary>A smooth path through points in its object's space, travelled at an even speed.</summary>
public sealed class DollyTrack : Component
{
    private const int StepsPerSpan = 24;

    private readonly Vector3[] _path;
    private readonly float[] _distances;

    public DollyTrack(params Vector3[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        _path = new Vector3[(points.Length - 1) * StepsPerSpan + 1];
        _distances = new float[_path.Length];
        for (var i = 0; i < _path.Length; i++)
        {
            _path[i] = OnSpline(points, i / StepsPerSpan, (float)(i % StepsPerSpan) / StepsPerSpan);
            _distances[i] = i == 0 ? 0 : _distances[i - 1] + Vector3.Distance(_path[i - 1], _path[i]);
        }
    }

    /// <summary>
    /// The point in the world at a share of the length. Past either end the path runs straight on, so that a target
    /// ahead of a camera stays ahead to the last.
    /// </summary>
    public Vector3 PointAt(float share)
    {
        var distance = share * _distances[^1];
        var found = Array.BinarySearch(_distances, distance);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, _path.Length - 1);
        var heading = (_path[next] - _path[next - 1]).Normalized;
        return SceneObject.PointToWorld(_path[next] + heading * (distance - _distances[next]));
    }

    private static Vector3 OnSpline(Vector3[] points, int span, float t)
    {
        var (from, to) = (Point(span), Point(span + 1));
        var (leaving, arriving) = ((to - Point(span - 1)) / 2, (Point(span + 2) - from) / 2);
        return Vector3.Lerp(from, to, float.SmoothStep(t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);

        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }
}
