namespace Brindlecove.Engine.Input;

/// <summary>Where a host reports what the keyboard and the mouse do. The game sees it from the next frame on.</summary>
public sealed class InputFeed
{
    private static readonly PerRun<InputFeed> Feed = new(() => new InputFeed());

    private readonly Queue<Report> _reports = new();
    private Vector2 _comingTravel;
    private float _comingWheel;
    private bool _isAltClicking;

    private InputFeed() { }

    public static InputFeed Current => Feed.Value;

    internal KeySet Held { get; private set; }
    internal KeySet Changed { get; private set; }
    internal Vector2 Pointer { get; private set; } = -Vector2.One;
    internal Vector2 Travel { get; private set; }
    internal float Wheel { get; private set; }
    internal bool IsCaptured { get; private set; }

    /// <summary>Lasts to the end of a click that began under Alt, since a hand lets go of both in either order.</summary>
    internal bool IsFreedByAlt => IsAltHeld || _isAltClicking;

    private bool IsAltHeld => Held.Has(Key.LeftAlt) || Held.Has(Key.RightAlt);

    public void Press(Key key) => _reports.Enqueue(new Report(key, IsDown: true));

    public void Release(Key key) => _reports.Enqueue(new Report(key, IsDown: false));

    /// <summary>The free cursor is at this point of the display.</summary>
    public void PointAt(Vector2 point) => _reports.Enqueue(new Report(Point: point));

    /// <summary>The captured mouse moved so many pixels to the right and up.</summary>
    public void Move(Vector2 travel) => _comingTravel += travel;

    public void TurnWheel(float notches) => _comingWheel += notches;

    internal void BeginFrame()
    {
        Changed = default;
        if (Application.HasFocus)
            TakeReports();
        else
            LetGo();
        FollowAltClick();

        // What the mouse did on its way to being captured must not turn the view.
        var wasCaptured = IsCaptured;
        IsCaptured = Mouse.ShouldBeCaptured;
        Travel = wasCaptured && IsCaptured ? _comingTravel : Vector2.Zero;
        Wheel = _comingWheel;
        (_comingTravel, _comingWheel) = (Vector2.Zero, 0);
    }

    // A key changes at most once a frame, and the pointer stays where its button changed. The rest waits, in order.
    private void TakeReports()
    {
        while (_reports.TryPeek(out var report) && !Changed.Has(report.Key ?? Key.MouseLeft))
        {
            _reports.Dequeue();
            if (report.Key is not { } key)
                Pointer = report.Point;
            else if (Held.Has(key) != report.IsDown)
                (Held, Changed) = (Held.Toggled(key), Changed.Toggled(key));
        }
    }

    private void FollowAltClick()
    {
        if (Keys.WasPressed(Key.MouseLeft))
            _isAltClicking = IsAltHeld;
        else if (!Keys.IsHeld(Key.MouseLeft) && !Keys.WasReleased(Key.MouseLeft))
            _isAltClicking = false;
    }

    private void LetGo()
    {
        _reports.Clear();
        (Held, Changed) = (default, Held);
    }

    private readonly record struct Report(Key? Key = null, bool IsDown = false, Vector2 Point = default);
}
