namespace Brindlecove.Engine.Navigation;

/// <summary>One walker's way to a target that may move. It is planned again only when the old one no longer serves.</summary>
internal sealed class Route
{
    private const int SearchesPerFrame = 6;
    private const float CornerReach = 0.35f;

    // The target may drift this far, and this share of the way that is left, before the way is planned again.
    private const float Drift = 0.5f;
    private const float DriftShare = 0.15f;

    // Pushed about or not, a walker looks at its way afresh after this many seconds.
    private const float ShelfLife = 1.5f;

    private static readonly PerRun<(int Frame, int Searches)> Spent = new();

    private readonly List<Vector3> _corners = [];
    private int _next;
    private Vector3 _plannedFor;
    private float _expiry;
    private bool _arrives;

    public bool IsPlanned => _corners.Count > 0;
    public bool IsOnLastLeg => _next >= _corners.Count - 1;
    public Vector3 NextCorner => _corners[_next];

    public void Forget() => _corners.Clear();

    public void Expire() => _expiry = 0;

    public void Follow(Vector3 position, Vector3 target)
    {
        var drift = Vector3.Distance(target, _plannedFor);
        var serves =
            IsPlanned && Time.Now < _expiry && drift <= Drift + DriftShare * Vector3.Distance(position, target);
        if (!serves && TakeTurn())
            Plan(position, target);
        else if (serves && _arrives)
            _corners[^1] = target with { Y = _corners[^1].Y };

        while (!IsOnLastLeg && HasPassed(position))
            _next++;
    }

    // A crowd that all want new ways at once gets them over a few frames.
    private static bool TakeTurn()
    {
        var searches = Spent.Value.Frame == Time.Frame ? Spent.Value.Searches : 0;
        Spent.Value = (Time.Frame, searches + 1);
        return searches < SearchesPerFrame;
    }

    // A walker that is jostled past a corner does not go back for it.
    private bool HasPassed(Vector3 position)
    {
        var beyond = (position - NextCorner).Flat;
        var isAhead = Vector3.Dot(beyond, _corners[_next + 1] - NextCorner) > 0;
        return beyond.Length() < (isAhead ? 2 * CornerReach : CornerReach);
    }

    private void Plan(Vector3 position, Vector3 target)
    {
        (_next, _plannedFor, _expiry) = (0, target, Time.Now + ShelfLife);
        _corners.Clear();
        _arrives = WalkableArea.Near(position)?.FindPath(position, target, _corners) ?? true;

        // Where nothing has been surveyed, the way is straight on.
        if (!IsPlanned)
            _corners.Add(target);
    }
}
