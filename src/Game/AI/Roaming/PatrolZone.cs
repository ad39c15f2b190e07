namespace Brindlecove.Game.AI.Roaming;

/// <summary>A place in which the units that were spawned there wander while they have no target.</summary>
public abstract class PatrolZone : Component
{
    private static readonly PerRun<List<PatrolZone>> Zones = new(() => []);

    /// <summary>In the order in which they were switched on.</summary>
    public static IReadOnlyList<PatrolZone> All => Zones.Value;

    public abstract bool IsPointInside(Vector3 point);

    public abstract Vector3 GetRandomPoint();

    protected override void OnEnabled() => Zones.Value.Add(this);

    protected override void OnDisabled() => Zones.Value.Remove(this);
}

public sealed class PatrolZone_Box : PatrolZone
{
    public Bounds LocalBounds { get; init; } = Bounds.Around(Vector3.Zero, Vector3.One);

    /// <summary>In the world, where it lies along the axes however the object is turned.</summary>
    public Bounds Bounds =>
        Bounds.Around(
            SceneObject.PointToWorld(LocalBounds.Center),
            Vector3.Abs(Vector3.TransformNormal(LocalBounds.Size, SceneObject.Matrix))
        );

    public override bool IsPointInside(Vector3 point) => Bounds.Contains(point);

    public override Vector3 GetRandomPoint() =>
        Bounds.Min + Bounds.Size * new Vector3(Rand.Value, Rand.Value, Rand.Value);
}
