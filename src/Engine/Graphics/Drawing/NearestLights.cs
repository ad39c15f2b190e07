/*
 * Collects the running point lights whose reach touches the frustum and, when they outnumber the
 * limit, keeps the nearest and dims those close to dropping out. Picked looks straight into the
 * reused list, so read it before the next Pick or Clear.
 */
using System.Runtime.InteropServices;

namespace Brindlecove.Engine.Graphics.Drawing;

public readonly record struct VisibleLight(PointLight Light, float Distance, float Intensity);

/// <summary>Picks the point lights that matter most to a view.</summary>
internal sealed class NearestLights(int limit)
{
    private const float FadeDistance = 4;

    private readonly List<VisibleLight> _lights = [];

    public ReadOnlySpan<VisibleLight> Picked => CollectionsMarshal.AsSpan(_lights);

    public void Clear() => _lights.Clear();

    public void Pick(Vector3 eye, in Frustum frustum)
    {
        _lights.Clear();
        foreach (var light in Running<PointLight>.All)
        {
            var position = light.SceneObject.Position;
            if (
                light is { Intensity: > 0, Range: > 0 }
                && frustum.Touches(Bounds.Around(position, new(2 * light.Range)))
            )
                _lights.Add(new VisibleLight(light, Vector3.Distance(eye, position), light.Intensity));
        }
        if (_lights.Count > limit)
            DropFarthest();
    }

    // A light dims as it comes close to losing its place, so that it does not pop.
    private void DropFarthest()
    {
        _lights.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        // The nearest light left out sets the cut-off, so it is read before the removal. If it
        // lies 20 away, a kept light at 18 shines at (20 - 18) / 4, half its intensity, and one at
        // 16 or nearer keeps all of it.
        var cutOff = _lights[limit].Distance;
        _lights.RemoveRange(limit, _lights.Count - limit);
        foreach (ref var light in CollectionsMarshal.AsSpan(_lights))
            light = light with
            {
                Intensity = light.Intensity * float.Clamp01((cutOff - light.Distance) / FadeDistance),
            };
    }
}
