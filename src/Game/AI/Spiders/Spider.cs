using Brindlecove.Game.AI.Attacks;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.AI.Spiders;

/// <summary>
/// Keeps a body a metre above its feet, and the feet under it wherever a mover takes it. Its limbs are those below its
/// object.
/// </summary>
public sealed class Spider : Component, IObjectPlacer, IStriker
{
    private const float BodyHeight = 1;
    private const float RingRadius = 2;
    private const int FootholdsTried = 20;
    private const float FootholdReach = 0.75f;
    private const float LungeSeconds = 0.15f;
    private const float RecoilSeconds = 0.25f;

    private bool _isPlace;
    private Routine? _strike;

    /// <summary>Metres a second.</summary>
    public float FootSpeed { get; init; } = 10;

    /// <summary>A foot that is further from the body than this, or nearer than the other, takes a step.</summary>
    public float FootMaxDist { get; init; } = 3;

    /// <inheritdoc cref="FootMaxDist"/>
    public float FootMinDist { get; init; } = 1;

    /// <summary>Whether a foot is drawn in under the body in the middle of each step.</summary>
    public bool BSock { get; init; }

    public List<Foot> Foots => field ??= SceneObject.FindAllInChildren<Foot>();
    public AttackTentacle? AttackTentacle => field ??= SceneObject.FindInChildren<AttackTentacle>();
    public Vector3 AttackTentacleStartPos => SceneObject.Position + Vector3.Up;

    public void Attack(SceneObject target, Action onDamage, Action onEnd)
    {
        _strike?.Stop();
        _strike = StartRoutine(Strike(target, onDamage, onEnd));
    }

    public void OnPickup()
    {
        _isPlace = true;
        foreach (var (i, foot) in Foots.Index())
            foot.StartFreeMove(SceneObject, RingPoint(i));
    }

    public void OnPlace()
    {
        _isPlace = false;
        foreach (var foot in Foots)
            foot.Plant(GetFootNewRandomPos());
    }

    protected override void OnCreated()
    {
        foreach (var (i, foot) in Foots.Index())
        {
            foot.Plant(SceneObject.Position + RingPoint(i));
            foot.Prepare();
        }

        AttackTentacle?.Prepare();
    }

    // After the mover, so that the feet stay where they were put.
    protected override void OnLateUpdate()
    {
        if (!_isPlace)
            Walk();
        else if (Foots[0].InGround)
            // The placing tool hides what it holds where there is no room, and that has ended the wiggle.
            OnPickup();

        if (_strike is not { IsRunning: true })
            AttackTentacle?.LastBonePos = AttackTentacleStartPos;
        AttackTentacle?.Follow();
    }

    private Vector3 RingPoint(int foot) => Quaternion.Yaw(foot * 360f / Foots.Count) * Vector3.Forward * RingRadius;

    private void Walk()
    {
        var (position, heights) = (SceneObject.Position, 0f);
        foreach (var foot in Foots)
        {
            var distance = Vector3.Distance(position, foot.LastBonePos);
            if (foot.InGround && (distance > FootMaxDist || distance < FootMinDist))
                foot.Step(GetFootNewRandomPos(), FootSpeed, via: BSock ? SceneObject : null);
            foot.FeelGround();
            heights += foot.LastBonePos.Y;
        }

        SceneObject.Position = position with { Y = heights / Foots.Count + BodyHeight };
        foreach (var foot in Foots)
            foot.Follow();
    }

    /// <summary>The loneliest of some random points, which tends to be far out.</summary>
    private Vector3 GetFootNewRandomPos()
    {
        Span<Vector2> points = stackalloc Vector2[FootholdsTried];
        foreach (ref var point in points)
            point = Rand.OnUnitCircle * Rand.Range(0, FootholdReach) * FootMaxDist;

        var (best, most) = (Vector2.Zero, -1f);
        foreach (var point in points)
        {
            var sum = 0f;
            foreach (var other in points)
                sum += Vector2.Distance(point, other);
            if (sum > most)
                (best, most) = (point, sum);
        }

        return SceneObject.Position + new Vector3(best.X, 0, best.Y);
    }

    private IEnumerable<Wait> Strike(SceneObject target, Action onDamage, Action onEnd)
    {
        var aim = target.Position;
        yield return Wait.For(Helper.Crt(LungeSeconds, Lunge));
        onDamage();
        yield return Wait.For(Helper.Crt(RecoilSeconds, share => Extend(1 - share)));
        onEnd();

        void Lunge(float share)
        {
            if (target.Exists())
                aim = target.Position;
            Extend(share);
        }

        void Extend(float share) => AttackTentacle?.LastBonePos = Vector3.Mix(AttackTentacleStartPos, aim, share);
    }
}
