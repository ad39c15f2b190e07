namespace Brindlecove.Engine.Navigation;

/// <summary>
/// The part of a scene in which paths are found. Its floors are surveyed from the colliders that stand still there
/// when the first path is asked for, whichever scenes they came with.
/// </summary>
public sealed class WalkableArea : Component
{
    private PathSearch? _search;

    /// <summary>In the world.</summary>
    public required Bounds Bounds { get; init; }

    /// <summary>The layers of floors and walls. Free bodies on them do not count.</summary>
    public LayerMask Scenery { get; init; } = LayerMask.All;

    /// <summary>Less than twice <see cref="WalkerRadius"/>, or a thin wall could stand unnoticed between two cells.</summary>
    public float CellSize { get; init; } = 0.7f;

    public float WalkerRadius { get; init; } = 0.45f;
    public float WalkerHeight { get; init; } = 1.9f;

    /// <summary>The greatest rise from one cell to the next, by step or by slope.</summary>
    public float MaxStep { get; init; } = 0.5f;

    internal WalkGrid Grid => Search.Grid;
    private PathSearch Search => _search ??= new PathSearch(new WalkGrid(this));

    /// <summary>The area that holds the point, or else the nearest.</summary>
    public static WalkableArea? Near(Vector3 point)
    {
        var (nearest, least) = (default(WalkableArea), float.MaxValue);
        foreach (var area in Running<WalkableArea>.All)
            if (Vector3.DistanceSquared(area.Bounds.ClosestPoint(point), point) is var distance && distance < least)
                (nearest, least) = (area, distance);
        return nearest;
    }

    /// <summary>Call when the scenery has changed, as when a gate has opened.</summary>
    public void Resurvey() => _search = null;

    /// <summary>
    /// Fills the list with the corners of a short way, without its start. False when the target cannot be reached; the
    /// way then ends at the nearest point that can.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners) => Search.Find(from, to, corners);

    protected override void OnEnabled() => Running<WalkableArea>.All.Add(this);

    protected override void OnDisabled() => Running<WalkableArea>.All.Remove(this);
}
