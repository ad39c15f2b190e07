using BenchmarkDotNet.Attributes;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Entities;
using Brindlecove.Harness;

namespace Brindlecove.Benchmarks;

/// <summary>
/// A whole frame of the sandbox with the catalogue's crates, stacked as in <see cref="PileBenchmark"/> and kept awake.
/// With 1,000 it is to cost at most 1.5 times the bare solver's step there, and with 4,000 at most five times that.
/// </summary>
[MemoryDiagnoser]
public class CratePileBenchmark
{
    private Playthrough? _game;
    private List<Body> _bodies = [];

    [Params(1000, 4000)]
    public int Crates { get; set; }

    [GlobalSetup]
    public void Build()
    {
        _game = Playthrough.OnFlatMap();
        _bodies = Stack(_game, Crates, new Vector3(0, 0, 5));
        for (var step = 0; step < 120; step++)
            Frame();
    }

    [GlobalCleanup]
    public void CleanUp() => _game?.Dispose();

    [Benchmark]
    public void Frame()
    {
        foreach (var body in _bodies)
            body.Wake();
        _game?.Host.Frame();
    }

    internal static List<Body> Stack(Playthrough game, int count, Vector3 corner) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => corner + new Vector3(i / 10 % 10 * 1.05f, i % 10, i / 100 * 1.05f))
                .Select(place => game.Put(Content.Props.Crates.Crate, place).SceneObject.Require<Body>()),
        ];
}
