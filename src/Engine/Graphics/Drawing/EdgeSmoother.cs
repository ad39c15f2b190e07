using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Threading.Tasks;

namespace Brindlecove.Engine.Graphics.Drawing;

/// <summary>
/// Smooths the stair steps of a finished picture, for when multisampling costs too much. It finds each straight run
/// of edge, sees which way the edge steps at its ends, and blends the pixels that the true line must have crossed.
/// </summary>
public readonly ref struct EdgeSmoother
{
    private const byte Contrast = 26;

    // A whole number of the vector steps along a row.
    private const int BandColumns = 64;
    private const int BandRows = 8;

    private readonly ReadOnlySpan<uint> _source;
    private readonly Span<uint> _result;
    private readonly int _width;
    private readonly int _height;

    private EdgeSmoother(ReadOnlySpan<uint> source, Span<uint> result, int width)
    {
        _source = source;
        _result = result;
        (_width, _height) = (width, source.Length / width);
    }

    /// <summary>
    /// Both pictures are rows of the given width, with a byte for each channel. The work is shared among threads in
    /// two sweeps, the edges along the rows and then those down the columns. A run blends the pixels on its own line
    /// and the next one only, so lines taken every other one never touch the same pixel, and the picture comes out the
    /// same however the threads fall.
    /// </summary>
    public static void Smooth(ReadOnlyMemory<uint> source, Memory<uint> result, int width)
    {
        var height = source.Length / width;
        var rowBands = (height + 2 * BandRows - 1) / (2 * BandRows);
        var columnBands = (width + BandColumns - 1) / BandColumns;

        // The first sweep blends only inside each band, so a band's rows are copied over as it begins, on its own
        // thread, rather than the whole picture on the caller's first.
        Parallel.For(
            0,
            rowBands,
            band =>
            {
                var (first, rows) = (band * 2 * BandRows, Math.Min(2 * BandRows, height - band * 2 * BandRows));
                source.Span.Slice(first * width, rows * width).CopyTo(result.Span[(first * width)..]);
                new EdgeSmoother(source.Span, result.Span, width).SmoothRows(first, parity: 0);
            }
        );
        Parallel.For(
            0,
            rowBands,
            band => new EdgeSmoother(source.Span, result.Span, width).SmoothRows(band * 2 * BandRows, parity: 1)
        );
        foreach (var parity in (ReadOnlySpan<int>)[0, 1])
            Parallel.For(
                0,
                (columnBands + 1 - parity) / 2,
                band => new EdgeSmoother(source.Span, result.Span, width).SmoothColumns(2 * band + parity)
            );
    }

    /// <summary>Every other row of a band, from the first of the given parity.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SmoothRows(int first, int parity)
    {
        var lanes = Vector256<uint>.Count;
        var end = Math.Min(first + 2 * BandRows, _height - 1);
        for (var y = first + parity; y < end; y += 2)
        {
            if (y == 0)
                continue;
            for (var x = 1; x + lanes < _width; x += lanes)
            {
                var at = y * _width + x;
                for (var starts = RunStarts(at, along: 1, across: _width); starts != 0; starts &= starts - 1)
                {
                    var lane = BitOperations.TrailingZeroCount(starts);
                    SmoothRun(at + lane, along: 1, across: _width, room: _width - 1 - x - lane);
                }
            }
        }
    }

    /// <summary>The runs down the columns of one band, which blend the band and the column just past it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SmoothColumns(int band)
    {
        var lanes = Vector256<uint>.Count;
        var (left, right) = (1 + band * BandColumns, 1 + (band + 1) * BandColumns);
        for (var y = 1; y < _height - 1; y++)
        {
            for (var x = left; x < right && x + lanes < _width; x += lanes)
            {
                var at = y * _width + x;
                for (var starts = RunStarts(at, along: _width, across: 1); starts != 0; starts &= starts - 1)
                    SmoothRun(
                        at + BitOperations.TrailingZeroCount(starts),
                        along: _width,
                        across: 1,
                        room: _height - 1 - y
                    );
            }
        }
    }

    /// <summary>A bit for each of the next few pixels at which a run of edge begins.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private uint RunStarts(int at, int along, int across) => Edges(at, across) & ~Edges(at - along, across);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private uint Edges(int at, int across)
    {
        var (here, there) = (
            Vector256.Create(_source[at..]).AsByte(),
            Vector256.Create(_source[(at + across)..]).AsByte()
        );
        var contrasts = Vector256.GreaterThan(
            Vector256.Max(here, there) - Vector256.Min(here, there),
            Vector256.Create(Contrast)
        );
        return (~Vector256.Equals(contrasts.AsUInt32(), Vector256<uint>.Zero)).ExtractMostSignificantBits();
    }

    private void SmoothRun(int start, int along, int across, int room)
    {
        var length = 1;
        while (length < room && Differ(start + length * along, start + length * along + across))
            length++;
        SmoothHalf(start, along, across, length);
        SmoothHalf(start + (length - 1) * along, -along, across, length);
    }

    /// <summary>The true line is half a pixel off at the end of a run, and meets the edge at its middle.</summary>
    private void SmoothHalf(int end, int inwards, int across, int length)
    {
        var nearSideEnds = Differ(end, end - inwards);
        if (nearSideEnds == Differ(end + across, end + across - inwards))
            return;

        var (at, towards) = nearSideEnds ? (end, across) : (end + across, -across);
        for (var step = 0; 2 * step < length; step++, at += inwards)
        {
            var share = Math.Max(128 * (length - 2 * step - 1), 32) / length;
            _result[at] = Blend(_result[at], _source[at + towards], (uint)share);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Differ(int first, int second)
    {
        var (a, b) = (
            Vector128.CreateScalar(_source[first]).AsByte(),
            Vector128.CreateScalar(_source[second]).AsByte()
        );
        return Vector128.GreaterThanAny(Vector128.Max(a, b) - Vector128.Min(a, b), Vector128.Create(Contrast));
    }

    /// <summary>The share is in 256ths. Two channels are mixed at a time.</summary>
    private static uint Blend(uint from, uint to, uint share)
    {
        const uint Even = 0x00FF00FF;
        var even = (from & Even) * (256 - share) + (to & Even) * share;
        var odd = (from >> 8 & Even) * (256 - share) + (to >> 8 & Even) * share;
        return even >> 8 & Even | odd & ~Even;
    }
}
