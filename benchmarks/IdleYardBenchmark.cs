using BenchmarkDotNet.Attributes;
using Brindlecove.Content.Settings;
using Brindlecove.Harness;

namespace Brindlecove.Benchmarks;

/// <summary>The Yard with nobody doing anything. It is to allocate under 1 KB, and 1,000 crates at rest to add under 1 ms.</summary>
[MemoryDiagnoser]
public class IdleYardBenchmark
{
    // Open ground at the north end of the lawn, which nothing walks to. The middle of the lawn has a dummy, a kiosk and
    // toys on it, which a pile would bury and keep stirring for ever, so that its crates would never be at rest.
    private static readonly Vector3 OpenGround = new(-1.5f, 0, 24.5f);

    private Playthrough? _game;

    [Params(0, 1000)]
    public int CratesAtRest { get; set; }

    [GlobalSetup]
    public void Build()
    {
        _game = Playthrough.Start(MapList.Yard, new Setup { HasPets = true });
        CratePileBenchmark.Stack(_game, CratesAtRest, OpenGround);
        _game.Wait(15);
    }

    [GlobalCleanup]
    public void CleanUp() => _game?.Dispose();

    [Benchmark]
    public void Frame() => _game?.Host.Frame();
}
