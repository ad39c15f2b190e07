/*
 * Takes a game from its command-line arguments to a process exit code. Run leaves the arguments to
 * CommandLine, which calls back into Play with the options. Play opens the window and the log,
 * describes the machine to the game as a Platform, and stays in the frame loop until the game
 * ends.
 */
using System.Globalization;
using System.IO;
using Brindlecove.Desktop.Files;
using Brindlecove.Desktop.Rendering;
using Brindlecove.Desktop.Terminal;
using Brindlecove.Desktop.Windowing;

namespace Brindlecove.Desktop;

/// <summary>Runs a game as a program: from its command line to its exit code.</summary>
public static class DesktopHost
{
    public static int Run(GameDefinition game, string[] arguments) =>
        (int)CommandLine.Run(game, arguments, options => Play(game, options));

    private static ExitCode Play(GameDefinition game, LaunchOptions options)
    {
        // The game is in one language, so its numbers have one form, whichever code turns them into text.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            NativeHeap.KeepFreedBlocks();
            PatternTiles.PaintAhead();
            using var quit = new QuitSignals();
            using var window = new GameWindow();
            using var log = new LogFile(options.DataFolder, Complaints.Echo);
            // The log is opened first because FileStore may report a problem from its constructor.
            // A run with a set number of frames uses seed 1, so its random numbers repeat.
            var platform = new Platform
            {
                Store = new FileStore(options.DataFolder, log.Write),
                Clock = TimeProvider.System,
                RandomSeed = options.Frames is null ? Environment.TickCount : 1,
                WriteLog = log.Write,
            };
            if (options.Frames is not null)
                platform = platform with { WriteLog = platform.WriteLog + Complaints.EchoError };

            new FrameLoop(window, quit, options).Run(game, platform);
            // HasErrors is read before the using declarations close the log. Only runs with a set
            // number of frames fail on logged errors.
            return options.Frames is not null && log.HasErrors ? ExitCode.Failure : ExitCode.Success;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The log is already disposed when this runs, so the message goes out through
            // Complaints.
            Complaints.Say(exception.Message);
            return ExitCode.Failure;
        }
    }
}
