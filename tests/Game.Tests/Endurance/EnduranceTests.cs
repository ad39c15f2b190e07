using System.Globalization;
using System.Runtime.CompilerServices;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Roaming;
using Brindlecove.Game.Core.Maps;

namespace Brindlecove.Game.Tests.Endurance;

/// <summary>Short by default. <c>scripts/soak</c> runs them for as long as it takes to trust the game.</summary>
public sealed class EnduranceTests
{
    public static TheoryData<string> Maps => [.. Playable.Select(map => map.SceneName), MapList.Tutorial.SceneName];

    private static IReadOnlyList<MapConfig> Playable => [.. MapList.Config.Maps.Where(map => !map.IsFake)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_monkey_cannot_break_the_game(string scene)
    {
        var (map, seed) = (
            Playable.Append(MapList.Tutorial).Single(map => map.SceneName == scene),
            Setting("MONKEY_SEED", 1)
        );
        var setup = new Setup
        {
            Options = new() { RandomSeed = seed },
            HasTutorial = map == MapList.Tutorial,
        };
        // A fresh save boots into the tutorial, as it does for a new player.
        using var game = setup.HasTutorial ? Playthrough.Boot(setup).WaitForLoad() : Playthrough.Start(map, setup);
        Assert.Equal(scene, Stage.ActiveScene.Name);

        new Monkey(game, map, seed).Play(Setting("MONKEY_SECONDS", 20));
    }

    [Fact]
    public void Nothing_holds_on_to_a_map_that_has_been_left()
    {
        using var game = Playthrough.Start(MapList.Lobby);
        var (left, entities) = (new List<WeakReference>(), new List<int>());

        for (var change = 0; change < Setting("MAP_CHANGES", Playable.Count); change++)
        {
            Visit(game, Playable[change % Playable.Count], left);
            Visit(game, MapList.Lobby, []);
            entities.Add(Global.Instance.World.EntityCount + Stage.FindAll<Component>(includeInactive: true).Count);
        }

        GC.Collect();
        var kept = left.Select(reference => reference.Target).OfType<object>().ToList();
        Assert.Empty(kept.OfType<ASharedData>());

        // The solver's spare buffers remember a few bodies until others take their places, and a creature its zone.
        var roots = kept.Cast<SceneObject>().Where(root => root.Find<PatrolZone>() is null);
        Assert.All(roots, root => Assert.NotNull(root.FindInChildren<Collider>(includeInactive: true)));
        Assert.InRange(kept.Count, 0, 60);
        Assert.Single(entities.Distinct());
    }

    // Not inlined, so that no slot on the caller's stack keeps the map alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Visit(Playthrough game, MapConfig map, List<WeakReference> seen)
    {
        ProxyMap.LoadScene(map);
        game.WaitForScene(map).Wait(0.5f);
        seen.Add(new WeakReference(game.Shared));
        seen.AddRange(Stage.ActiveScene.Roots.Select(root => new WeakReference(root)));
    }

    private static int Setting(string name, int usual) =>
        Environment.GetEnvironmentVariable(name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : usual;
}
