/*
 * Turns the arguments into launch options and decides between three outcomes: help is shown, a
 * problem is told with the exit code for bad usage, or the game is played and its own exit code
 * returned. The static options both declare the command and serve as keys to its parsed values, so
 * an option must be added to the command as well as to Read.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.IO;

namespace Brindlecove.Desktop.Terminal;

internal static class CommandLine
{
    private static readonly Option<string> Scene = new("--scene")
    {
        HelpName = "NAME",
        Description = "Open this scene directly.",
    };

    private static readonly Option<string> Data = new("--data")
    {
        HelpName = "DIR",
        Description = "Where the saved game and the log lie.",
        DefaultValueFactory = _ => DefaultDataFolder,
    };

    /// <summary>
    /// A word such as "abc" becomes 0, which FindProblem refuses. Without the option the value
    /// stays null, which passes.
    /// </summary>
    private static readonly Option<int?> Frames = new("--frames")
    {
        HelpName = "N",
        Description = "Quit after N frames of 1/60 s each, with exit code 1 if an error was logged.",

        // What is no number is refused along with 0, in plainer words than the parser's.
        CustomParser = given => int.TryParse(given.Tokens[0].Value, out var count) ? count : 0,
    };

    private static readonly Option<string> Screenshot = new("--screenshot")
    {
        HelpName = "FILE",
        Description = "Save the last frame as a PNG.",
    };

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; otherwise it would come
    /// back empty and the data folder would be relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Brindlecove"
        );

    /// <summary>Plays, unless the arguments ask for help or make no sense.</summary>
    public static ExitCode Run(GameDefinition game, string[] arguments, Func<LaunchOptions, ExitCode> play)
    {
        var scenes = string.Join(
            ", ",
            game.Scenes.Where(scene => scene.LoadedInto is null).Select(scene => scene.Name)
        );
        var command = new Command("brindlecove", $"A physics sandbox. Scenes: {scenes}.")
        {
            Scene,
            Data,
            Frames,
            Screenshot,
            new HelpOption(),
        };

        // Without a replacer, an argument that starts with @ is taken as it stands and not as a
        // file of further arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Comes before the search for problems, so help is shown even beside a bad value.
        if (parsed.Action is HelpAction)
            return (ExitCode)parsed.Invoke();
        if (FindProblem(parsed, game) is not { } problem)
            return play(Read(parsed));

        Complaints.Say($"{problem} Try --help. Scenes: {scenes}.");
        return ExitCode.BadUsage;
    }

    private static LaunchOptions Read(ParseResult parsed) =>
        new(
            parsed.GetValue(Scene),
            parsed.GetRequiredValue(Data),
            parsed.GetValue(Frames),
            parsed.GetValue(Screenshot)
        );

    private static string? FindProblem(ParseResult parsed, GameDefinition game)
    {
        // Must come before Read, since asking for a value that failed to parse throws.
        if (parsed.Errors is [var first, ..])
            return first.Message;
        var options = Read(parsed);
        var scene = game.Scenes.FirstOrDefault(scene => scene.Name == options.Scene);
        // The first match wins, so an unknown scene along with 0 frames is reported as the scene
        // alone. The second case can count on a scene that was found.
        return options switch
        {
            { Scene: { } name } when scene is null => $"There is no scene named '{name}'.",
            { Scene: { } name } when scene?.LoadedInto is { } host =>
                $"The scene '{name}' is played inside '{host}', and cannot be opened alone.",
            { Frames: < 1 } => "The number of frames must be a whole number from 1 up.",
            { DataFolder: "" } or { Screenshot: "" } => "A path cannot be empty.",
            _ => null,
        };
    }
}
