namespace Brindlecove.Engine.Graphics;

/// <summary>From where a <see cref="Snapshot"/> sees a thing whose front is along z, and on how many pixels.</summary>
public sealed record Framing
{
    public static readonly Framing ThreeQuarter = new();

    /// <summary>For long things, such as guns: from the side, pointing to the right.</summary>
    public static readonly Framing Side = new()
    {
        Yaw = 255,
        Pitch = 12,
        Width = 384,
    };

    /// <summary>The way that the camera faces: at 180 it sees the front.</summary>
    public float Yaw { get; init; } = 215;

    public float Pitch { get; init; } = 22;
    public int Width { get; init; } = 256;
    public int Height { get; init; } = 256;

    /// <summary>How much of the picture the thing spans, where it is widest.</summary>
    public float Fill { get; init; } = 0.9f;

    /// <summary>Turns the camera, and brings it as near as it can come with every corner of the meshes in view.</summary>
    internal void Aim(Camera camera, List<MeshRenderer> subjects)
    {
        var turn = Quaternion.Euler(Pitch, Yaw, 0);
        var slope = camera.Spread * Fill;

        // Where the four sides of the view cross z = 0, once each has been pushed in until it touches.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var subject in subjects)
        {
            var toView = subject.SceneObject.Matrix * Matrix4x4.CreateFromQuaternion(turn.Inverted);
            foreach (var vertex in subject.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, toView);
                low = Vector2.Min(low, point.AsVector2() + slope * point.Z);
                high = Vector2.Max(high, point.AsVector2() - slope * point.Z);
            }
        }

        var depths = (low - high) / (2 * slope);
        camera.SceneObject.SetPose(turn * new Vector3((low + high) / 2, MathF.Min(depths.X, depths.Y)), turn);
    }
}
