using Brindlecove.Engine.Cameras;
using Brindlecove.Engine.Effects;

namespace Brindlecove.Content.Weapons.Gadgets;

/// <summary>
/// Where a beam, a flame or a rope leaves the hands for the world. The hands are drawn through a narrower lens than
/// the world is, so this keeps to where its parent only seems to be, and points at the middle of the view.
/// </summary>
internal sealed class Outlet : Component
{
    /// <summary>How far ahead it crosses the line of sight.</summary>
    private const float Focus = 7;

    private readonly List<(Line Line, Index End)> _lines = [];
    private VirtualCamera? _eyes;

    /// <summary>Add it once the hands are on, or it would be drawn with them.</summary>
    public static Outlet On(SceneObject part, Vector3 at) =>
        part.AddChild("Mouth", at).AddChild("Outlet").Add<Outlet>();

    /// <summary>Keeps one end of a line here. Its owner lays it earlier in the frame, before the hands have moved.</summary>
    public Line Holds(Line line, Index end)
    {
        _lines.Add((line, end));
        return line;
    }

    protected override void OnStarted() => _eyes = SceneObject.FindInParents<VirtualCamera>();

    protected override void OnLateUpdate()
    {
        if (
            _eyes is null
            || SceneObject.Parent is not { } mouth
            || Facade.SharedData?.SceneData.WeaponCamera is not { } lens
        )
            return;
        var eyes = _eyes.SceneObject;
        var spread = HalfHeight(_eyes.FieldOfView) / HalfHeight(lens.FieldOfView);
        var place = eyes.PointToWorld(eyes.PointToLocal(mouth.Position) * new Vector3(spread, spread, 1));
        SceneObject.SetPose(place, Quaternion.Look(eyes.Position + eyes.Forward * Focus - place, eyes.Up));
        foreach (var (line, end) in _lines)
            line.Points[end] = place;
    }

    private static float HalfHeight(float fieldOfView) => MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
}
