using BenchmarkDotNet.Attributes;
using Brindlecove.Harness;

namespace Brindlecove.Benchmarks;

/// <summary>A frame of the whole sandbox, in which two armies too tough to die fight round a wall.</summary>
[MemoryDiagnoser]
public class BattleBenchmark
{
    private Playthrough? _game;

    [Params(100, 200)]
    public int Units { get; set; }

    [GlobalSetup]
    public void Muster() => _game = Playthrough.Battle(perSide: Units / 2);

    [GlobalCleanup]
    public void CleanUp() => _game?.Dispose();

    [Benchmark]
    public void Frame() => _game?.Frames(1);
}
