using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Cameras;

/// <summary>
/// Gives the camera on its object the view of the live virtual camera, after the late updates. With none it keeps the
/// last picture, and cuts to the next that comes. Blends run in real time, so that a pause cannot strand one halfway.
/// </summary>
public sealed class CameraDirector : Component
{
    private VirtualCamera? _outgoing;
    private Shot _from;
    private Shot _shown;
    private float _blendSeconds;
    private float _blendLeft;

    /// <summary>Once a frame, when the camera has taken the place from which it will draw.</summary>
    public event Action<Camera>? Directed;

    public VirtualCamera? Live { get; private set; }
    public bool IsBlending => _blendLeft > 0;

    private Camera Camera => field ??= SceneObject.Require<Camera>();

    internal static void DirectAll()
    {
        // All are placed before any is aimed, since one may look at another.
        Running<VirtualCamera>.Each(static camera => camera.Place());
        Running<VirtualCamera>.Each(static camera => camera.Aim());
        Running<CameraDirector>.Each(static director => director.Direct());
        Running<CameraDirector>.Each(static director => director.Directed?.Invoke(director.Camera));
        Running<VirtualCamera>.Each(static camera => camera.WantsCut = false);
    }

    protected override void OnEnabled() => Running<CameraDirector>.All.Add(this);

    protected override void OnDisabled() => Running<CameraDirector>.All.Remove(this);

    private static VirtualCamera? Foremost()
    {
        VirtualCamera? best = null;
        foreach (var camera in Running<VirtualCamera>.All)
            if (best is null || camera.Priority >= best.Priority)
                best = camera;
        return best;
    }

    private void Direct()
    {
        if (Foremost() is var next && next != Live)
            SwitchTo(next);
        if (Live is null)
            return;

        _blendLeft = Live.WantsCut ? 0 : Math.Max(0, _blendLeft - Time.RealDelta);
        if (IsBlending && _outgoing is { IsRunning: true })
            _from = _outgoing.Shot;
        Show(IsBlending ? Shot.Mix(Live.Shot, _from, float.SmoothStep(_blendLeft / _blendSeconds)) : Live.Shot);
    }

    private void SwitchTo(VirtualCamera? next)
    {
        // A blend that is interrupted goes on from the picture that it had reached.
        (_outgoing, _from) = (IsBlending ? null : Live, _shown);
        _blendLeft = _blendSeconds = Math.Min(Live?.BlendSeconds ?? 0, next?.BlendSeconds ?? 0);
        Live = next;
    }

    private void Show(Shot shot)
    {
        _shown = shot;
        SceneObject.SetPose(shot.Position, shot.Rotation);
        (Camera.FieldOfView, Camera.NearClip, Camera.FarClip) = (shot.FieldOfView, shot.NearClip, shot.FarClip);
    }
}
