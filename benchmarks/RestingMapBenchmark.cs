/*
 * Measures what a large, quiet scene costs per frame while a single body moves in it. The setup
 * lays the floor, sets out the crates and runs the scene before anything is measured, and each
 * measured frame then pushes the walker.
 */
using BenchmarkDotNet.Attributes;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Benchmarks;

/// <summary>A frame of a map that is one kinematic body of 400 tiles, with 1,000 crates asleep on it and one walker.</summary>
[MemoryDiagnoser]
public class RestingMapBenchmark
{
    private HeadlessHost? _host;
    private Body? _walker;

    [GlobalSetup]
    public void Build()
    {
        _host = new HeadlessHost();
        var scene = Stage.ActiveScene;
        var map = scene.Add("map");
        map.Add(new Body { IsKinematic = true });
        for (var i = 0; i < 400; i++)
            map.AddChild("tile", new Vector3(i % 20 * 5, -0.5f, i / 20 * 5))
                .Add(new BoxCollider { Size = new(5, 1, 5) });
        // Rows of 40, two apart, with z from 20 to 68. The walker's lane at z = 5 stays clear of
        // them.
        for (var i = 0; i < 1000; i++)
            AddCrate(new Vector3(i % 40 * 2, 0.5f, 20 + i / 40 * 2));
        _walker = AddCrate(new Vector3(10, 0.5f, 5));
        _host.Run(3);

        Body AddCrate(Vector3 position) => scene.Add("crate", position, crate => crate.Add<BoxCollider>()).Add<Body>();
    }

    [GlobalCleanup]
    public void CleanUp() => _host?.Dispose();

    [Benchmark]
    public void Frame()
    {
        // Turns round every 120 frames, so that the walker keeps to one stretch of floor: frame
        // 250 gives 250 / 120 = 2, which is even, and it goes right.
        _walker?.Velocity = Vector3.Right * (Time.Frame / 120 % 2 == 0 ? 3 : -3);
        _host?.Frame();
    }
}
