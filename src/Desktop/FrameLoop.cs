using Brindlecove.Desktop.Files;
using Brindlecove.Desktop.Rendering;
using Brindlecove.Desktop.Terminal;
using Brindlecove.Desktop.Windowing;

namespace Brindlecove.Desktop;

/// <summary>Starts the application, feeds it frames, and ends it however the program is asked to stop.</summary>
internal sealed class FrameLoop(GameWindow window, QuitSignals quit, LaunchOptions options)
{
    private readonly WorldPainter _world = new();
    private long _frameStart;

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
            _frameStart = TimeProvider.System.GetTimestamp();
            while (Frame()) { }
            Log.Info($"The last frame took {_world.Statistics}.");
        }
        finally
        {
            Application.End();
        }
    }

    /// <summary>Returns whether another is to follow.</summary>
    private bool Frame()
    {
        window.TellApplication();
        Application.Frame(options.Frames is null ? TakeRealDelta() : Time.Step);

        var isLast = Time.Frame >= options.Frames || window.IsClosing || quit.IsRaised;
        if (!Application.IsMinimised || isLast)
            Draw();
        if (isLast && options.Screenshot is { } path)
            Screenshot.Save(path);

        window.Present(options.Frames is null ? Application.TargetFrameRate : 0);
        return !isLast;
    }

    private void Draw()
    {
        _world.DrawFrame();
    }

    private float TakeRealDelta()
    {
        var previous = _frameStart;
        _frameStart = TimeProvider.System.GetTimestamp();
        return (float)TimeProvider.System.GetElapsedTime(previous, _frameStart).TotalSeconds;
    }
}
