/*
 * Puts the game under long use in two ways: a Monkey plays each map at random, and a second test
 * goes round the maps again and again to see what stays in memory. Environment variables read
 * through Setting decide the length, with short defaults. The memory test holds two kinds of
 * evidence: weak references to what each left map consisted of, and one Tally per round, of which
 * the first and last are compared.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Roaming;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Core.Messages;

namespace Brindlecove.Game.Tests.Endurance;

/// <summary>Short by default. <c>scripts/soak</c> runs them for as long as it takes to trust the game.</summary>
public sealed class EnduranceTests
{
    /// <summary>
    /// Scene names serve as test cases, and the test looks the config up again with Single, so the
    /// tutorial must not also be among the playable maps.
    /// </summary>
    public static TheoryData<string> Maps => [.. Playable.Select(map => map.SceneName), MapList.Tutorial.SceneName];

    private static IReadOnlyList<MapConfig> Playable => [.. MapList.Config.Maps.Where(map => !map.IsFake)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_monkey_cannot_break_the_game(string scene)
    {
        // One seed goes to both the game's options and the Monkey, so MONKEY_SEED varies the two
        // together.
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
        var (left, tallies) = (new List<WeakReference>(), new List<Tally>());
        // The lobby comes last, so each Tally is taken in the same map and the counts can be
        // compared.
        var round = (IReadOnlyList<MapConfig>)[.. Playable, MapList.Tutorial, MapList.Lobby];

        // Visit advances the counter, and a round is never cut short. With 7 maps in a round the
        // limit is 50, and the loop stops after 8 rounds at 56 changes. The minimum of two rounds
        // guarantees two separate tallies.
        for (var change = 0; change < Math.Max(Setting("MAP_CHANGES", 50), 2 * round.Count); )
        {
            // The lobby is still loaded when the references are checked, so its own go into a
            // throwaway list.
            foreach (var map in round)
                Visit(game, map, map == MapList.Lobby ? [] : left, ref change);
            tallies.Add(Tally.Take());
        }

        GC.Collect();
        // A collected target reads as null and OfType drops it, so what remains is exactly what
        // something still holds.
        var kept = left.Select(reference => reference.Target).OfType<object>().ToList();
        // Only shared data and root objects were recorded, so once this holds, the cast below
        // meets nothing but SceneObjects.
        Assert.Empty(kept.OfType<ASharedData>());

        // The solver's spare buffers remember a few bodies until others take their places, and a creature its zone.
        var roots = kept.Cast<SceneObject>().Where(root => root.Find<PatrolZone>() is null);
        Assert.All(roots, root => Assert.NotNull(root.FindInChildren<Collider>(includeInactive: true)));
        // The ceiling does not rise with the number of rounds, so something kept on each visit
        // will break through it in a long run.
        Assert.InRange(kept.Count, 0, 60);

        // Whatever the first round leaves behind is there to stay: caches, pools, the scene saves of the maps.
        var (first, last) = (tallies[0], tallies[^1]);
        // Clearing Bytes lets record equality demand an exact match of the other counts, which
        // relies on Holdings comparing by value.
        Assert.Equal(first with { Bytes = 0 }, last with { Bytes = 0 });
        // The first save fills the serialiser's caches, and this test's own notes grow a little; a map is megabytes.
        Assert.InRange(last.Bytes, 0, first.Bytes + 2_000_000);
    }

    // Not inlined, so that no slot on the caller's stack keeps the map alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Visit(Playthrough game, MapConfig map, List<WeakReference> seen, ref int change)
    {
        ProxyMap.LoadScene(map);
        game.WaitForScene(map).Wait(0.5f);
        change++;
        // Taken while the map is loaded; the next visit is what leaves it and should make these
        // targets collectable.
        seen.Add(new WeakReference(game.Shared));
        seen.AddRange(Stage.ActiveScene.Roots.Select(root => new WeakReference(root)));
    }

    private sealed record Tally(int Entities, int Components, Holdings Engine, int Listeners, long Bytes)
    {
        private const BindingFlags Everything =
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

        /// <summary>
        /// Scanned once, from the three assemblies that these types belong to. Open generic types
        /// are skipped because their static fields cannot be read without type arguments.
        /// </summary>
        private static readonly Type[] WithStaticEvents =
        [
            .. new[] { typeof(Stage), typeof(Global), typeof(MapList) }
                .SelectMany(kind => kind.Assembly.GetTypes())
                .Where(kind =>
                    !kind.ContainsGenericParameters
                    && kind.GetEvents(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic).Length > 0
                ),
        ];

        public static Tally Take()
        {
            // Finalizers get to run before anything is counted, so objects that are merely waiting
            // for them do not show up as growth.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var components = Stage.FindAll<Component>(includeInactive: true);
            return new Tally(
                Global.Instance.World.EntityCount,
                components.Count,
                Holdings.Now(),
                Messenger.ListenerCount + StaticListeners() + components.Sum(ListenersOf),
                GC.GetTotalMemory(forceFullCollection: true)
            );
        }

        /// <summary>
        /// A field-like event keeps its delegate in a private static field of the same name. An
        /// event with its own accessors has no such field and counts as 0.
        /// </summary>
        private static int StaticListeners() =>
            WithStaticEvents.Sum(kind =>
                kind.GetEvents(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                    .Sum(happening =>
                        Length(
                            kind.GetField(happening.Name, BindingFlags.Static | BindingFlags.NonPublic)?.GetValue(null)
                        )
                    )
            );

        /// <summary>
        /// Reflection does not return a base class's private fields for a derived type, so the loop
        /// climbs the hierarchy and reads what each level declares. A delegate field with three
        /// subscribers adds 3, and a null one adds 0.
        /// </summary>
        private static int ListenersOf(object owner)
        {
            var count = 0;
            for (var kind = owner.GetType(); kind is not null; kind = kind.BaseType)
                foreach (var field in kind.GetFields(Everything))
                    if (typeof(Delegate).IsAssignableFrom(field.FieldType))
                        count += Length(field.GetValue(owner));
            return count;
        }

        private static int Length(object? listeners) => (listeners as Delegate)?.GetInvocationList().Length ?? 0;
    }

    /// <summary>
    /// An unset variable gives the usual value; text that is not a whole number throws and fails
    /// the test.
    /// </summary>
    private static int Setting(string name, int usual) =>
        Environment.GetEnvironmentVariable(name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : usual;
}
