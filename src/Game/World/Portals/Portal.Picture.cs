using Brindlecove.Engine.Cameras;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Graphics.Drawing;
using Brindlecove.Game.Modes.Boot;

namespace Brindlecove.Game.World.Portals;

// The surface shows what the partner's camera sees, standing to the partner as the viewer stands to this portal.
public sealed partial class Portal
{
    private const float RollTolerance = 1;

    // How far past the partner its camera begins to see, so as not to see the partner's own surface.
    private const float Threshold = 0.02f;

    private Color[] _colors = [];
    private float _linkedCamTimer;
    private CameraDirector? _director;

    /// <summary>On a direct child. It draws only when asked.</summary>
    public required Camera LookCamera { get; init; }

    /// <summary>Faces along its object's y. It needs a mesh of its own, which is recoloured.</summary>
    public required MeshRenderer Plane { get; init; }

    public float PlaneNoise { get; init; } = 0.1f;
    public float PlaneTimescale { get; init; } = 10;

    /// <summary>From further off it stops shimmering, and its picture is redrawn ever more seldom.</summary>
    public float CameraOffDistance { get; init; } = 10;

    /// <summary>The size of the picture as a share of the display's.</summary>
    public float PortalVisualQuality { get; init; } = 1;

    public float DistanceToPlayer { get; private set; } = 1;

    private bool IsNear => DistanceToPlayer < CameraOffDistance;

    internal void Follow(Camera viewer)
    {
        if (Linked is null)
            return;

        var (eye, look) = (viewer.SceneObject, Linked.LookCamera.SceneObject);
        look.LocalPosition = SceneObject.PointToLocal(eye.Position);
        look.Rotation = Quaternion.Look(PointBeyond(Linked, eye.Position + eye.Forward) - look.Position, Vector3.Down);
        if (Math.Abs(float.DeltaAngle(look.LocalEuler.Z, 180)) < RollTolerance)
            look.LocalEuler = look.LocalEuler with { Z = 0 };
        DistanceToPlayer = Vector3.Distance(eye.Position, SceneObject.Position);
    }

    protected override void OnStarted()
    {
        LookCamera.SceneObject.SetActive(false);
        LookCamera.ShowsShadows = false;
        FitPicture();
        _colors = new Color[Plane.Mesh.Vertices.Length];

        // Drawn any earlier in the frame, the picture would trail behind the view.
        _director = Camera.Main?.SceneObject.Find<CameraDirector>();
        _director?.Directed += UpdatePicture;
    }

    protected override void OnUpdate()
    {
        if (LoadingManager.IsPause || !IsNear)
            return;

        var phase = Time.Now * PlaneTimescale;
        for (var i = 0; i < _colors.Length; i++)
        {
            var place = Plane.Mesh.Vertices[i].Position;
            _colors[i] = new Color(
                PlaneNoise * MathF.Sin(phase + place.X),
                PlaneNoise * MathF.Cos(phase + place.Z),
                1,
                1
            );
        }
        Plane.Mesh.Recolor(_colors);
    }

    protected override void OnDestroyed()
    {
        _director?.Directed -= UpdatePicture;
        LookCamera.Target?.Dispose();
    }

    private void FitPicture()
    {
        var size = Vector2.Max(Vector2.Round(Display.Size * PortalVisualQuality), Vector2.One);
        if (Linked is null || LookCamera.Target is not null && LookCamera.PixelSize == size)
            return;

        LookCamera.Target?.Dispose();
        LookCamera.Target = new CameraTexture((int)size.X, (int)size.Y);
        Linked.Plane.Material = Linked.Plane.Material with { Texture = LookCamera.Target };
    }

    private void UpdatePicture(Camera viewer)
    {
        if (!IsRunning || LoadingManager.IsPause || !Linked.Exists() || !IsSeenBy(viewer) || !TakeTurn())
            return;

        Follow(viewer);
        Linked.FitPicture();
        var camera = Linked.LookCamera;
        (camera.FieldOfView, camera.FarClip, camera.Sees) = (viewer.FieldOfView, viewer.FarClip, viewer.Sees);
        camera.SeesBeyond = DoorwayAt(Linked);
        camera.DrawNow();
    }

    private bool IsSeenBy(Camera viewer) =>
        Vector3.Dot(viewer.SceneObject.Position - Plane.SceneObject.Position, Plane.SceneObject.Up) > 0
        && new Frustum(viewer.ViewProjection).Touches(Plane.Bounds);

    private bool TakeTurn()
    {
        if (IsNear)
            return true;

        _linkedCamTimer -= CameraOffDistance / DistanceToPlayer;
        if (_linkedCamTimer > 0)
            return false;
        _linkedCamTimer++;
        return true;
    }

    private Ray DoorwayAt(Portal exit)
    {
        var (middle, inward) = (Plane.SceneObject.Position, -Plane.SceneObject.Up);
        var start = PointBeyond(exit, middle + inward * Threshold);
        return new Ray(start, PointBeyond(exit, middle + inward) - start);
    }
}
