namespace Brindlecove.Engine.Graphics;

public enum Backdrop
{
    Sky,

    /// <summary>The camera's <see cref="Camera.Background"/>, which may be see-through.</summary>
    Color,

    /// <summary>Whatever the cameras before it drew; this one's picture lies wholly in front of that.</summary>
    Keep,
}

/// <summary>Looks along its object's z axis, and draws to the display or to a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that draws to the display first, if there is one.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            foreach (var camera in Running<Camera>.All)
                if (camera.Target is null && (first is null || camera.Order < first.Order))
                    first = camera;
            return first;
        }
    }

    /// <summary>From bottom to top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 1000;
    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>Cameras with the same target draw from low to high.</summary>
    public int Order { get; set; }

    public Backdrop Backdrop { get; set; }
    public Color Background { get; set; } = Color.Clear;
    public CameraTexture? Target { get; set; }

    /// <summary>One that keeps the picture before it shares that picture's shadows, so a held tool darkens in the shade.</summary>
    public bool ShowsShadows { get; set; } = true;

    /// <summary>Light of its own, in place of the scene's <see cref="Atmosphere"/>.</summary>
    public Daylight? Daylight { get; set; }

    /// <summary>It sees nothing on its own side of the plane that this ray leaves squarely, as through a doorway.</summary>
    public Ray? SeesBeyond { get; set; }

    /// <summary>All that it sees, in place of the world. These need be in no scene.</summary>
    internal List<MeshRenderer>? Subjects { get; init; }

    public Vector2 PixelSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Half the width and half the height of the view, one metre ahead.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>From the world to the view's box: -1 to 1 across and up, and 0 to 1 in depth.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-SceneObject.Position)
        * Matrix4x4.CreateFromQuaternion(SceneObject.Rotation.Inverted)
        * Projection();

    /// <summary>
    /// Draws the world as it stands to <see cref="Target"/>, where the picture stays. The camera need not be running;
    /// one that is draws every frame unasked. Without a window this does nothing.
    /// </summary>
    public void DrawNow() =>
        Application.Platform.DrawToTexture?.Invoke(
            this,
            Target ?? throw new InvalidOperationException($"{this} has no texture to draw to.")
        );

    /// <summary>Pixels in x and y, and in z the metres ahead. A point behind the camera comes out mirrored.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = SceneObject.DirectionToLocal(point - SceneObject.Position);
        var depth = MathF.CopySign(MathF.Max(MathF.Abs(local.Z), Vectors.Tiny), local.Z);
        var fromMiddle = new Vector2(local.X, local.Y) / (Spread * depth);
        return new Vector3((fromMiddle + Vector2.One) / 2 * PixelSize, local.Z);
    }

    /// <summary>The ray through a pixel, from the near plane on.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        var direction = SceneObject.DirectionToWorld(new Vector3((pixel / PixelSize * 2 - Vector2.One) * Spread, 1));
        return new Ray(SceneObject.Position + direction * NearClip, direction);
    }

    protected override void OnEnabled() => Running<Camera>.All.Add(this);

    protected override void OnDisabled() => Running<Camera>.All.Remove(this);

    private Matrix4x4 Projection()
    {
        var projection = Matrix4x4.CreatePerspectiveLeftHanded(
            2 * Spread.X * NearClip,
            2 * Spread.Y * NearClip,
            NearClip,
            FarClip
        );
        if (SeesBeyond is not { } doorway)
            return projection;

        var normal = SceneObject.DirectionToLocal(doorway.Direction);
        var gap = Vector3.Dot(doorway.Origin - SceneObject.Position, doorway.Direction);
        var deepest = Vector2.Dot(Vector2.Abs(new Vector2(normal.X, normal.Y)), Spread) + normal.Z;
        if (gap < NearClip || deepest * FarClip <= gap)
            return projection;

        // Depth counts from the doorway in place of the near plane, and reaches 1 at the furthest corner of the view.
        var depth = new Vector4(normal, -gap) * FarClip / (deepest * FarClip - gap);
        (projection.M13, projection.M23, projection.M33, projection.M43) = (depth.X, depth.Y, depth.Z, depth.W);
        return projection;
    }
}
