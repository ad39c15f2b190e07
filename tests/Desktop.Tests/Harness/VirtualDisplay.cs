using System.Diagnostics;

namespace Brindlecove.Desktop.Tests.Harness;

/// <summary>An X server of a test class's own, with a keyboard and a mouse that the tests work.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>Makes the xdotool commands after it act on the game's window.</summary>
    public const string FindWindow = "search --name ^Brindlecove$";

    private readonly Process _server = new()
    {
        StartInfo = new("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -noreset -nolisten tcp")
        {
            RedirectStandardOutput = true,
        },
    };

    public VirtualDisplay()
    {
        _server.Start();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Starts the game itself.</summary>
    public Launch Game(params string[] arguments) => new(Launch.Game, Name, arguments);

    /// <summary>Opens a scene of the gallery.</summary>
    public Launch Exhibit(string scene, params string[] arguments) =>
        new(Launch.Gallery, Name, ["--scene", scene, .. arguments]);

    /// <summary>The last frame of a scene of the gallery, which must log no error.</summary>
    public Picture Photograph(string scene, int frames = 3)
    {
        using var run = Exhibit(scene, "--frames", $"{frames}");
        return run.Succeed().LastFrame();
    }

    /// <summary>Runs xdotool, for example <c>key Tab</c> or <c>mousemove 640 360 mousedown 1 sleep 0.1 mouseup 1</c>.</summary>
    public string Do(string commands)
    {
        using var tool = new Process
        {
            StartInfo = new("xdotool", commands)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = Name },
            },
        };
        tool.Start();
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {commands} failed.");
        return output;
    }

    public void Dispose()
    {
        // Asked rather than killed, it takes its lock file away.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
    }
}
