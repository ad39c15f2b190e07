using System.Diagnostics;
using System.Text;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Rendering;

internal enum Pass
{
    Update,
    Gathering,
    Shadows,
    Opaque,
    Sky,
    Outlines,
    SeeThrough,
    Smoothing,
    Copies,
    Overlay,
    Present,
}

/// <summary>
/// Where a frame's time goes, pass by pass. A device may still be drawing when a call returns, so now and then a frame
/// waits for it at each pass's end; the frames between run at their full speed. Off in play, where the waits would
/// show as hitches.
/// </summary>
internal sealed class PassTimes(BatchPainter batches)
{
    // Not a whole half-second, in which still things settle and their shadows are drawn afresh: the samples would all
    // fall on such frames, or on none.
    private const int SampleEvery = 29;

    private readonly long[] _ticks = new long[Enum.GetValues<Pass>().Length];
    private readonly long[] _triangles = new long[Enum.GetValues<Pass>().Length];
    private readonly int[] _drawCalls = new int[Enum.GetValues<Pass>().Length];
    private long _trianglesSoFar;
    private int _drawCallsSoFar;
    private int _frames;
    private int _samples;
    private bool _isSampling;
    private long _mark;

    public bool IsOn { get; set; }

    public void BeginFrame()
    {
        _isSampling = IsOn && _frames++ % SampleEvery == SampleEvery - 1;
        if (!_isSampling)
            return;
        Gl.Finish();
        _samples++;
        _mark = Stopwatch.GetTimestamp();
        (_trianglesSoFar, _drawCallsSoFar) = (batches.Triangles, batches.DrawCalls);
    }

    public void End(Pass pass)
    {
        if (!_isSampling)
            return;
        Gl.Finish();
        var now = Stopwatch.GetTimestamp();
        _ticks[(int)pass] += now - _mark;
        _mark = now;
        // The painter starts counting afresh when the world's drawing begins.
        if (batches.DrawCalls < _drawCallsSoFar)
            (_trianglesSoFar, _drawCallsSoFar) = (0, 0);
        _triangles[(int)pass] += batches.Triangles - _trianglesSoFar;
        _drawCalls[(int)pass] += batches.DrawCalls - _drawCallsSoFar;
        (_trianglesSoFar, _drawCallsSoFar) = (batches.Triangles, batches.DrawCalls);
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (var pass in Enum.GetValues<Pass>())
        {
            var samples = Math.Max(_samples, 1);
            var milliseconds = _ticks[(int)pass] * 1000.0 / Stopwatch.Frequency / samples;
            text.Append(text.Length == 0 ? "" : ", ")
                .Append(FormattableString.Invariant($"{pass} {milliseconds:0.0} ms"));
            if (_drawCalls[(int)pass] > 0)
                text.Append(
                    FormattableString.Invariant(
                        $" ({_drawCalls[(int)pass] / samples} calls, {_triangles[(int)pass] / samples} triangles)"
                    )
                );
        }
        return text.ToString();
    }
}
