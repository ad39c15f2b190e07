/*
 * Covers the world's ground rules: how scene objects become entities, how long the global world
 * lives, how timers and interval systems count time, and how the system order check reports
 * mistakes. Each test starts a game with only the systems it needs and steps it by hand, so frame
 * lengths are exact. The small nested types at the end supply a component to register, a system
 * that counts its ticks and systems with chosen inputs and outputs.
 */
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Core.Maps;

namespace Brindlecove.Game.Tests.Core.Worlds;

public sealed class WorldTests
{
    [Fact]
    public void A_scene_registers_each_active_object_once_and_leaves_the_inactive_ones()
    {
        using var game = Playthrough.Start(scene =>
        {
            scene.Add("Game").Add(new BareGame());
            var both = scene.Add("Both");
            both.Add<Targetable>();
            both.Add<Marker>();
            // The child is switched off only after its Marker has been added, yet that Marker must
            // stay unregistered, so registration has to wait until the scene is built.
            both.AddChild("Hidden", hidden => hidden.Add<Marker>()).SetActive(false);
        });

        var entity = Assert.Single(game.World.With<GameObjectComponent>().ToList());
        Assert.True(entity.HasRef<Targetable>() && entity.HasRef<Marker>());
        Assert.False(entity.SceneObject.RequireChild("Hidden").Require<Marker>().IsEcsInited);
    }

    [Fact]
    public void The_meta_games_world_is_made_when_first_asked_for_and_outlives_scene_loads()
    {
        using var game = BareGame.Start();
        // Has to be read before Global.Instance, since asking for the instance is what makes the
        // world.
        var before = Global.HasWorld;

        var global = Global.Instance;
        var (world, bus) = (global.World, global.SharedData.EventsBus);
        ProxyMap.LoadNewScene(Stage.ActiveScene.Name);
        game.WaitUntil(() => !ProxyMap.IsLoading);
        game.Frames(2);

        Assert.False(before);
        Assert.Equal("~Global", global.SceneObject.Name);
        Assert.Same(global, Global.Instance);
        Assert.Same(world, Global.Instance.World);
        Assert.Same(bus, Global.Instance.SharedData.EventsBus);
        Assert.Single(Stage.FindAll<Global>());
    }

    [Fact]
    public void A_timer_runs_out_in_game_time_only()
    {
        using var game = BareGame.Start(new TimerSystem());
        var timer = game.World.AddNew(new Timer(0.5f));

        Time.Scale = 0;
        game.Wait(1);
        Time.Scale = 1;
        // The paused second must not count. Two frames of 0.2 leave 0.1 of the 0.5 seconds; the
        // third would take it to -0.1, but the value stops at 0.
        game.Host.Frame(0.2f);
        game.Host.Frame(0.2f);
        Assert.False(timer.Has<TimerDone>());

        game.Host.Frame(0.2f);
        Assert.True(timer.Has<TimerDone>());
        Assert.Equal(0, timer.Get<Timer>().Value);
    }

    [Fact]
    public void An_interval_system_runs_at_once_and_never_catches_up()
    {
        var (real, inGame) = (new Ticker(isRealtime: true), new Ticker(isRealtime: false));
        using var game = BareGame.Start(real, inGame);

        Time.Scale = 0;
        // Both tickers get their immediate tick. The real-time one gains a single tick from 2.5
        // seconds, not two, and the 0.9 seconds after it fall short of the interval because no
        // remainder is carried over.
        game.Host.Frame(2.5f);
        game.Host.Frame(0.9f);

        Assert.Equal((2, 1), (real.Ticks, inGame.Ticks));
    }

    [Fact]
    public void The_order_check_names_a_reader_that_runs_before_its_writer()
    {
        using var game = BareGame.Start();
        var (reader, writer) = (new Declared([typeof(Timer)], []), new Declared([], [typeof(Timer)]));
        AGame.CheckSystemOrder([writer, reader]);
        game.Frames(1);

        // A wrong pair is reported from both sides, and both errors have to be announced before
        // the call that causes them.
        game.Host.ExpectError("Invalid order: Declared type Timer before Declared");
        game.Host.ExpectError("Invalid order: Declared type Timer after Declared");
        AGame.CheckSystemOrder([reader, writer]);
    }

    private sealed class Marker : AEcsComponent<Marker>;

    private sealed class Ticker(bool isRealtime) : IntervalRunSystem(1, isRealtime)
    {
        public int Ticks { get; private set; }

        protected override void OnIntervalUpdate() => Ticks++;
    }

    private sealed class Declared(Type[] inputs, Type[] outputs) : EcsSystem, ISystemsOrderCheck
    {
        public IReadOnlyList<Type> InputTypes => inputs;
        public IReadOnlyList<Type> OutputTypes => outputs;
    }
}
