namespace Brindlecove.Engine.Scenes;

/// <summary>Work spread over frames, begun by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // A second's worth of frames must end a wait of one second, whatever the rounding.
    private const double Tolerance = 1e-5;

    // The steps, innermost last, in a list borrowed until the routine has ended: routines start all through play,
    // and most are over in a second.
    private ScratchList<IEnumerator<Wait>>? _calls = ScratchList<IEnumerator<Wait>>.Rent();
    private readonly Component _host;
    private readonly List<Routine> _hostsRoutines;
    private Wait _wait;
    private double _waitingSince;
    private int _waitingFrame;
    private bool _isExecuting;

    private Routine(Component host, List<Routine> hostsRoutines) => (_host, _hostsRoutines) = (host, hostsRoutines);

    /// <summary>False once it has finished, failed, been stopped or lost its host.</summary>
    public bool IsRunning { get; private set; } = true;

    private double Clock => _wait.IsRealTime ? Time.RealElapsed : Time.Elapsed;

    /// <summary>A routine that stops itself runs on to its next wait, and no further.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        _hostsRoutines.Remove(this);
        Running<Routine>.All.Remove(this);
        if (!_isExecuting)
            Unwind();
    }

    public override string ToString() => $"A routine of {_host}";

    internal static Routine? Start(Component host, List<Routine> hostsRoutines, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, hostsRoutines);
        hostsRoutines.Add(routine);
        Running<Routine>.All.Add(routine);
        routine._calls?.Items.Add(steps.GetEnumerator());
        routine.Execute(isFirst: true);
        return routine.IsRunning ? routine : null;
    }

    internal static void ResumeAll()
    {
        foreach (var routine in Running<Routine>.All)
            routine.Execute(isFirst: false);
    }

    private bool IsDue() =>
        Time.Frame > _waitingFrame
        && Clock - _waitingSince >= _wait.Duration - Tolerance
        && (_wait.Condition?.Invoke() ?? true);

    private void Execute(bool isFirst)
    {
        _isExecuting = true;
        try
        {
            if (isFirst || IsDue())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
            Stop();
        }
        _isExecuting = false;

        if (!IsRunning)
            Unwind();
    }

    private void RunToNextWait()
    {
        while (IsRunning && _calls?.Items is [.., var call] calls)
        {
            if (!call.MoveNext())
            {
                calls.RemoveAt(calls.Count - 1);
                call.Dispose();
            }
            else if (call.Current.Steps is { } nested)
                calls.Add(nested.GetEnumerator());
            else
            {
                _wait = call.Current;
                (_waitingSince, _waitingFrame) = (Clock, Time.Frame);
                return;
            }
        }
        Stop();
    }

    // Disposing runs the steps' finally blocks. An ended routine never runs again, so it gives its list back.
    private void Unwind()
    {
        if (_calls is not { } calls)
            return;
        while (calls.Items is [.., var call])
        {
            calls.Items.RemoveAt(calls.Items.Count - 1);
            Guard.Run(call, static call => call.Dispose());
        }
        _calls = null;
        calls.Dispose();
    }
}
