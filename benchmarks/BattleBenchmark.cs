using BenchmarkDotNet.Attributes;
using Brindlecove.Content.Creatures;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Harness;

namespace Brindlecove.Benchmarks;

/// <summary>A frame of the whole sandbox, in which two armies too tough to die fight round a wall.</summary>
[MemoryDiagnoser]
public class BattleBenchmark
{
    private const int Files = 25;

    private Playthrough? _game;

    [Params(100, 200)]
    public int Units { get; set; }

    [GlobalSetup]
    public void Muster()
    {
        _game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-6, 0, 4), new(6, 3, 5)));
        _game.Player.EcsEntity.Set<DisableTarget>();

        Template[] foes = [Walkers.Brawler, Walkers.Shooter, Walkers.Brawler, Walkers.Volleyer];
        for (var i = 0; i < Units / 2; i++)
        {
            var (x, depth) = ((i % Files - Files / 2) * 1.5f, i / Files * 1.5f);
            Enlist(Walkers.Fighter, x, -4 - depth);
            Enlist(foes[i % foes.Length], x, 12 + depth);
        }
        _game.StartBattle().Wait(3);

        void Enlist(Template kind, float x, float z) =>
            _game.Summon(kind, x, z).SceneObject.Require<Health>().Init(10_000_000);
    }

    [GlobalCleanup]
    public void CleanUp() => _game?.Dispose();

    [Benchmark]
    public void Frame() => _game?.Frames(1);
}
