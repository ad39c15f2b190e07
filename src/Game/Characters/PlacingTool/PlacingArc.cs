using Brindlecove.Engine.Effects;

namespace Brindlecove.Game.Characters.PlacingTool;

/// <summary>
/// Draws the placing tool's aim. Seen from the eye at which it starts, the aim itself would be a dot, so the strip
/// leaves from the hand, rounds off the corners and bows upwards on its way to the very same end.
/// </summary>
public sealed class PlacingArc : Component
{
    private const int Knots = 40;

    public required Line Strip { get; init; }

    /// <summary>Where the strip starts, as seen by the camera.</summary>
    public Vector3 Hand { get; init; }

    /// <summary>How far its middle is lifted, as a share of its length.</summary>
    public float Bow { get; init; }

    /// <summary>The metres that one repeat of the strip's texture covers.</summary>
    public float MarkLength { get; init; } = 1;

    /// <summary>How much larger than at a metre it was last drawn, so that its far end is not lost in the distance.</summary>
    public float Growth { get; private set; } = 1;

    public void Hide() => Strip.Enabled = false;

    internal void Show(List<Vector3> aim, SceneObject eye, float halfWidth)
    {
        var (start, end) = (eye.PointToWorld(Hand), aim[^1]);
        var length = Vector3.Distance(start, end);
        var apex = aim.Count > 2 ? aim[(aim.Count - 1) / 2] : (start + end) / 2;
        apex += eye.Up * (2 * Bow * length);

        Strip.Points.Clear();
        for (var i = 0; i <= Knots; i++)
        {
            var share = (float)i / Knots;
            Strip.Points.Add(Vector3.Lerp(Vector3.Lerp(start, apex, share), Vector3.Lerp(apex, end, share), share));
        }

        Growth = MathF.Sqrt(MathF.Max(1, length));
        Strip.Width = 2 * halfWidth * Growth;
        Strip.TextureScale = new Vector2(length / (MarkLength * Growth), 1);
        Strip.Enabled = true;
    }
}
