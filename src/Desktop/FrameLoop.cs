/*
 * Carries the application from start to end: Run starts it, then calls Frame until that returns
 * false. Each frame passes on window and input state, advances the application, draws and
 * presents. A frame count in the options changes the timing: fixed steps replace measured time,
 * the target frame rate is not passed on, and no speakers are connected.
 */
using Brindlecove.Desktop.Audio;
using Brindlecove.Desktop.Files;
using Brindlecove.Desktop.Input;
using Brindlecove.Desktop.Rendering;
using Brindlecove.Desktop.Terminal;
using Brindlecove.Desktop.Windowing;

namespace Brindlecove.Desktop;

/// <summary>Starts the application, feeds it frames, and ends it however the program is asked to stop.</summary>
internal sealed class FrameLoop(GameWindow window, QuitSignals quit, LaunchOptions options)
{
    private readonly WorldPainter _world = new();
    private readonly OverlayPainter _overlay = new();
    private readonly InputDevices _input = new();
    private long _frameStart;
    /// <summary>
    /// Set when a scene loads and cleared by the next Draw, so it outlasts frames left undrawn
    /// while minimised.
    /// </summary>
    private Scene? _loadedSinceDrawn;

    public void Run(GameDefinition game, Platform platform)
    {
        try
        {
            Application.Start(
                game,
                platform with
                {
                    DrawToTexture = _world.Draw,
                    DisplaySize = window.Size,
                },
                options.Scene
            );
            Log.Info($"Drawing with {_world.DeviceName}.");
            Stage.SceneLoaded += scene => _loadedSinceDrawn = scene;
            using var speakers = options.Frames is null ? Speakers.Connect() : null;
            // Taken just before the loop, so that the first delta leaves out the time spent
            // starting.
            _frameStart = TimeProvider.System.GetTimestamp();
            _world.Times.IsOn = options.Frames is not null;
            while (Frame()) { }
            Log.Info($"The last frame took {_world.Statistics}.");
            if (_world.Times.IsOn)
                Log.Info($"A frame's passes took on average {_world.Times}.");
        }
        finally
        {
            // Runs even if Start or a frame throws; the speakers, scoped to the try block, are
            // disposed before it.
            Application.End();
        }
    }

    /// <summary>Returns whether another is to follow.</summary>
    private bool Frame()
    {
        _world.Times.BeginFrame();
        window.TellApplication();
        _input.Report();
        Application.Frame(options.Frames is null ? TakeRealDelta() : Time.Step);
        _input.FollowCapture();
        _world.Times.End(Pass.Update);

        // Without a frame count the comparison with null is false. With 3, the frame in which
        // Time.Frame reaches 3 is the last, and it is drawn even when minimised, so that a
        // screenshot has a picture to save.
        var isLast = Time.Frame >= options.Frames || window.IsClosing || quit.IsRaised;
        if (!Application.IsMinimised || isLast)
            Draw();
        if (isLast && options.Screenshot is { } path)
            Screenshot.Save(path);

        window.Present(options.Frames is null ? Application.TargetFrameRate : 0);
        _world.Times.End(Pass.Present);
        return !isLast;
    }

    private void Draw()
    {
        _overlay.Paint();
        Snapshot.TakeNext();
        _world.DrawFrame();
        _overlay.Draw(_world.Textures);
        _world.Times.End(Pass.Overlay);

        // By then what the scene before it used has been let go, so that a count that grows from map to map is a leak.
        if (_loadedSinceDrawn is { } scene)
        {
            Log.Info($"Video memory with {scene.Name} open: {_world.Statistics}.");
            NativeHeap.GiveBackFreePages();
        }
        _loadedSinceDrawn = null;
    }

    private float TakeRealDelta()
    {
        // Measures from one call to the next, so the span includes drawing and presenting; a
        // second call within a frame would split it.
        var previous = _frameStart;
        _frameStart = TimeProvider.System.GetTimestamp();
        return (float)TimeProvider.System.GetElapsedTime(previous, _frameStart).TotalSeconds;
    }
}
