/*
 * Runs the built programs as separate processes and judges them by exit code, error output, log,
 * saved data and last frame. Tests that need a window start the program through the shared virtual
 * display, and the others make a Launch with no display or a chosen one. Exit code 2 stands for a
 * refused option and 1 for a run that met an error. Where a test acts on a running game, it first
 * waits for a log line, so that the action can't come too early.
 */
namespace Brindlecove.Desktop.Tests.Windowing;

public sealed class ProgramTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Fact]
    public void The_game_starts_and_runs_without_an_error()
    {
        using var run = display.Game("--frames", "30");

        var picture = run.Succeed().LastFrame();

        Assert.Equal((1280, 720), (picture.Width, picture.Height));
    }

    [Theory]
    [InlineData("--scene", "Nowhere")]
    [InlineData("--speed", "2")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    public void A_bad_option_gets_one_line_that_lists_the_scenes(string option, string value)
    {
        using var run = new Launch(Launch.Gallery, display: null, option, value);

        // The trailing newline is trimmed before the split, or it would count as a second, empty
        // line.
        Assert.Equal(2, run.WaitForExit());
        Assert.Contains("CratePile", Assert.Single(run.Errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void A_scene_that_is_played_inside_another_is_refused_with_its_host_named()
    {
        // There is no display here either, which alone would end the game with code 1. Code 2
        // shows that the scene is judged first.
        using var run = new Launch(Launch.Game, display: null, "--scene", "Hedge Maze");

        Assert.Equal(2, run.WaitForExit());
        var line = Assert.Single(run.Errors.TrimEnd().Split('\n'));
        Assert.Contains("'HideAndSeek'", line);
        // The message may name the refused scene, but not with a comma after it, as in a list of
        // scenes to choose from.
        Assert.DoesNotContain("Hedge Maze,", line);
    }

    [Fact]
    public void A_data_folder_in_which_nothing_can_be_written_is_reported_and_the_game_plays_on()
    {
        // A folder that already has the file's name makes writing fail even for a user whom file
        // permissions would not stop.
        static void Block(TempFolder data)
        {
            Directory.CreateDirectory(data["log.txt"]);
            Directory.CreateDirectory(data["store.json.new"]);
        }

        using var run = new Launch(Launch.Game, display.Name, Block, "--frames", "60");

        // The failed writes show in the exit code, yet a full-sized last frame proves that drawing
        // went on.
        Assert.Equal(1, run.WaitForExit());
        Assert.Contains("The log cannot be kept", run.Errors);
        Assert.Contains("Could not write game_state_save", run.Errors);
        Assert.Equal((1280, 720), (run.LastFrame().Width, run.LastFrame().Height));
    }

    [Fact]
    public void Help_needs_no_display()
    {
        using var run = new Launch(Launch.Game, display: null, "--help");

        Assert.Contains("--screenshot", run.Succeed().Output);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":4321")]
    public void Without_a_display_it_says_so_and_does_not_crash(string? name)
    {
        using var run = new Launch(Launch.Game, name);

        Assert.Equal(1, run.WaitForExit());
        Assert.Contains("no display", Assert.Single(run.Errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void A_logged_error_fails_a_scripted_run_but_does_not_end_it()
    {
        using var run = display.Exhibit("Faulty", "--frames", "3");

        Assert.Equal(1, run.WaitForExit());
        Assert.Contains("A deliberate fault", run.Errors);
        // The (?s) lets the dots match line breaks, so this asks that the last frame is logged
        // somewhere after the fault.
        Assert.Matches("(?s)A deliberate fault.*The last frame", run.Log);
        Assert.Single(run.Log.Split('\n'), line => line.Contains("Another fault"));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData(null)]
    public void Stopped_by_a_signal_or_its_close_button_the_game_still_saves(string? signal)
    {
        // No frame count is given, so the game runs until the signal or the close button ends it.
        using var run = display.Game();
        run.WaitForLog("Map start");

        if (signal is null)
            WindowManager.Close(display);
        else
            run.Signal(signal);

        run.Succeed();
        Assert.Contains("game_state_save", File.ReadAllText(run.Data["store.json"]));
    }

    [Fact]
    public void The_game_hears_of_its_size_its_focus_and_being_minimised()
    {
        // Each change is awaited in the log before the next is made, so a late report can't be
        // taken for the answer to a later step. The last frame then shows that the picture took on
        // the new width too.
        using var run = display.Exhibit("Witness");
        run.WaitForLog("Size 1280x720");

        display.Do($"{VirtualDisplay.FindWindow} windowsize 960 540 windowfocus --sync");
        run.WaitForLog("Size 960x540");
        display.Do($"{VirtualDisplay.FindWindow} windowunmap --sync");
        run.WaitForLog("Focus lost");
        display.Do($"{VirtualDisplay.FindWindow} windowmap --sync windowfocus");
        run.WaitForLog("Focus gained");
        WindowManager.Minimise(display);
        run.WaitForLog("Minimised");

        Assert.Equal(960, run.Signal("TERM").Succeed().LastFrame().Width);
    }
}
