using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.AI.Spiders;

/// <summary>One of a spider's legs. It does one thing at a time: it stands, steps or dangles.</summary>
public sealed class Foot : Tentacle
{
    private const float GroundSearch = 10;
    private const float DropWithoutGround = 5;
    private const float StepHeight = 0.5f;
    private const float CurlSeconds = 0.25f;
    private const float WiggleRadius = 0.5f;

    public bool InGround { get; private set; } = true;

    /// <summary>The top of whatever is over or under the point, a roof too.</summary>
    public static Vector3 GetGroundPosition(Vector3 point) =>
        Casts.Ray(
            new Ray(point + Vector3.Up * GroundSearch, Vector3.Down),
            2 * GroundSearch,
            LayerMask.All,
            out var hit
        )
            ? hit.Point
            : point + Vector3.Down * DropWithoutGround;

    public void Plant(Vector3 point)
    {
        StopFreeMove();
        LastBonePos = point;
    }

    /// <summary>A foot that stands rides on what is under it.</summary>
    public void FeelGround()
    {
        if (InGround)
            LastBonePos = GetGroundPosition(LastBonePos);
    }

    public void Follow() => ArchToLastBonePos();

    /// <param name="via">Something that the foot is to pass under, half-way through the step.</param>
    public void Step(Vector3 point, float speed, SceneObject? via) =>
        Begin(Stride(GetGroundPosition(point), speed, via));

    /// <summary>Draws up to a point in the body's space, and wiggles about there.</summary>
    public void StartFreeMove(SceneObject body, Vector3 point) => Begin(Dangle(body, point));

    public void StopFreeMove()
    {
        StopAllRoutines();
        InGround = true;
    }

    protected override void OnDisabled() => StopFreeMove();

    private static Vector3 Arc(Vector3 from, Vector3 to, float share) =>
        Vector3.Mix(from, to, share) + Vector3.Up * MathF.Sin(MathF.PI * share) * StepHeight;

    private void Begin(IEnumerable<Wait> motion)
    {
        if (!IsRunning)
            return;
        StopAllRoutines();
        InGround = false;
        StartRoutine(motion);
    }

    private IEnumerable<Wait> Stride(Vector3 to, float speed, SceneObject? via)
    {
        var from = LastBonePos;
        yield return Wait.For(Helper.Crt(Vector3.Distance(from, to) / speed, share => LastBonePos = At(share)));
        InGround = true;

        Vector3 At(float share) =>
            via is null ? Arc(from, to, share)
            : share < 0.5f ? Arc(from, via.Position, 2 * share)
            : Arc(via.Position, to, 2 * share - 1);
    }

    private IEnumerable<Wait> Dangle(SceneObject body, Vector3 point)
    {
        var (from, to) = (SceneObject.PointToLocal(LastBonePos), SceneObject.PointToLocal(body.PointToWorld(point)));
        var center = to;
        Action<float> reach = share => ArchTo(Vector3.Mix(from, to, share));
        for (var seconds = CurlSeconds; ; seconds = Rand.Range(0.35f, 0.5f))
        {
            yield return Wait.For(Helper.Crt(seconds, reach));
            (from, to) = (to, center + Rand.InUnitSphere * WiggleRadius);
        }
    }
}
