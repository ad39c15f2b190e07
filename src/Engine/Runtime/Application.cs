using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Cameras;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Storage;
using Brindlecove.Engine.Tweens;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Engine.Runtime;

/// <summary>The running game. A host starts it, feeds it frames and ends it; a process runs one at a time.</summary>
public static class Application
{
    private static readonly PerRun<Run?> Current = new();

    public static bool IsRunning => Current.Value is not null;
    public static GameDefinition Game => Active.Game;
    public static IKeyValueStore Store => Active.Platform.Store;

    /// <summary>The calendar and the time of day. For durations in play, use <see cref="Time"/>.</summary>
    public static TimeProvider Clock => Active.Platform.Clock;

    public static bool HasFocus => Active.HasFocus;
    public static bool IsMinimised => Active.IsMinimised;

    public static int TargetFrameRate
    {
        get => Active.TargetFrameRate;
        set => Active.TargetFrameRate = value;
    }

    internal static Platform Platform => Active.Platform;

    private static Run Active => Current.Value ?? throw new InvalidOperationException("No application is running.");

    public static void Start(GameDefinition game, Platform platform, string? firstScene = null)
    {
        if (IsRunning)
            throw new InvalidOperationException("An application is already running.");

        RunState.Reset();
        Current.Value = new Run(game, platform);
        Log.Written += platform.WriteLog;
        Rand.Seed(platform.RandomSeed);
        Display.Size = platform.DisplaySize;

        Guard.Raise(game.BeforeFirstScene);
        Stage.Load(firstScene ?? game.Scenes[0].Name);
        Stage.FinishLoads();
    }

    /// <summary>Everything of one frame but the drawing, which is the host's.</summary>
    public static void Frame(float realDelta)
    {
        Time.BeginFrame(realDelta);
        Stage.FinishLoads();

        InputFeed.Current.BeginFrame();
        WidgetInput.Deliver();

        Simulation.Advance();

        Lifecycle.StartNewcomers();
        Lifecycle.Update();
        Routine.ResumeAll();
        Tween.StepAll();
        Animator.StepAll();

        // Again, so that nothing made during this frame is drawn before it has started.
        Lifecycle.StartNewcomers();
        WidgetInput.Resurvey();
        Lifecycle.LateUpdate();
        CameraDirector.DirectAll();

        Lifecycle.DestroyDoomed();
        Canvas.LayOutAll();
        Soundscape.Current.Advance();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (Active.HasFocus == hasFocus)
            return;
        Active.HasFocus = hasFocus;
        Lifecycle.Tell(listener => listener.OnFocusChanged(hasFocus));
    }

    public static void SetMinimised(bool isMinimised)
    {
        if (Active.IsMinimised == isMinimised)
            return;
        Active.IsMinimised = isMinimised;
        Lifecycle.Tell(listener => listener.OnMinimisedChanged(isMinimised));
    }

    /// <summary>Tells the game that it is quitting, destroys every object and forgets all static run state.</summary>
    public static void End()
    {
        if (!IsRunning)
            return;
        Lifecycle.Tell(listener => listener.OnQuit());
        Stage.UnloadEverything();
        RunState.Reset();
    }

    private sealed record Run(GameDefinition Game, Platform Platform)
    {
        public bool HasFocus { get; set; } = true;
        public bool IsMinimised { get; set; }
        public int TargetFrameRate { get; set; } = 60;
    }
}

/// <summary>A component with this interface hears, while it runs, of what happens to the application.</summary>
public interface IApplicationListener
{
    void OnFocusChanged(bool hasFocus) { }

    void OnMinimisedChanged(bool isMinimised) { }

    /// <summary>Comes before anything is destroyed.</summary>
    void OnQuit() { }
}
