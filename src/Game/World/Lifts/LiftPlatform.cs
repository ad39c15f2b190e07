namespace Brindlecove.Game.World.Lifts;

/// <summary>Goes to one of its waypoints when asked, after a moment for getting on.</summary>
public sealed class LiftPlatform : APlatform
{
    public float DelayBeforeMove { get; init; } = 1;
    public IReadOnlyList<SceneObject> Waypoints { get; init; } = [];

    /// <summary>A move that is under way is not stopped.</summary>
    public void MoveTo(int waypoint) => StartRoutine(Travel(Waypoints[waypoint].Position));

    private IEnumerable<Wait> Travel(Vector3 to)
    {
        yield return Wait.Seconds(DelayBeforeMove);
        yield return Wait.For(Glide(to, takesKinematic: true));
    }
}
