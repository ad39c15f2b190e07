/*
 * Weighs a whole engine frame against a bare Jitter step over the same pile of boxes. Each
 * benchmark has a setup of its own, which builds only the world that it needs and then settles the
 * pile by calling the very method that is measured. Places, sizes of ground and friction come from
 * shared members, so a change to one of them reaches both sides and the ratio stays fair.
 */
using BenchmarkDotNet.Attributes;
using Brindlecove.Engine.Physics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Brindlecove.Benchmarks;

/// <summary>
/// One step of 1,000 boxes, ten by ten stacks of ten that are kept awake. A whole frame of the engine is to cost at
/// most 1.3 times the bare solver's step with the same settings.
/// </summary>
[MemoryDiagnoser]
public class PileBenchmark
{
    private const int SettlingSteps = 120;
    private const float Friction = 0.6f;

    private static readonly Vector3 GroundCenter = new(0, -0.5f, 0);
    private static readonly Vector3 GroundSize = new(200, 1, 200);

    private readonly List<Body> _bodies = [];
    private HeadlessHost? _host;
    private World? _world;

    /// <summary>
    /// The index runs along x, then z, then up, so 257 lands at (7.35, 2.5, 5.25). The added half
    /// stands the lowest layer on the ground, whose top is at -0.5 + 1 / 2 = 0.
    /// </summary>
    private static IEnumerable<Vector3> Places =>
        Enumerable.Range(0, 1000).Select(i => new Vector3(i % 10 * 1.05f, i / 100 + 0.5f, i / 10 % 10 * 1.05f));

    [GlobalSetup(Target = nameof(BareSolver))]
    public void BuildBare()
    {
        // Without deactivation the pile stays awake by itself, which EngineFrame has to bring
        // about by waking each body.
        _world = new World
        {
            SubstepCount = 3,
            SolverIterations = (3, 1),
            AllowDeactivation = false,
        };
        AddBox(_world, GroundCenter, GroundSize).MotionType = MotionType.Static;
        foreach (var place in Places)
            AddBox(_world, place, Vector3.One);
        for (var step = 0; step < SettlingSteps; step++)
            BareSolver();
    }

    [GlobalSetup(Target = nameof(EngineFrame))]
    public void BuildInEngine()
    {
        _host = new HeadlessHost();
        Stage.ActiveScene.Add("ground", GroundCenter).Add(new BoxCollider { Size = GroundSize, Friction = Friction });
        foreach (var place in Places)
        {
            var box = Stage.ActiveScene.Add("box", place);
            box.Add(new BoxCollider { Friction = Friction });
            _bodies.Add(box.Add<Body>());
        }
        for (var step = 0; step < SettlingSteps; step++)
            EngineFrame();
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        // Only the setup aimed at the current benchmark has run, so the other field is still null.
        _world?.Dispose();
        _host?.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void BareSolver() => _world?.Step(Time.Step, multiThread: false);

    [Benchmark]
    public void EngineFrame()
    {
        foreach (var body in _bodies)
            body.Wake();
        _host?.Frame();
    }

    private static RigidBody AddBox(World world, Vector3 position, Vector3 size)
    {
        var box = world.CreateRigidBody();
        box.AddShape(new BoxShape(size));
        (box.Position, box.Friction) = (position, Friction);
        return box;
    }
}
