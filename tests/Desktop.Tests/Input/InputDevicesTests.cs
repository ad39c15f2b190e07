/*
 * Works a gallery scene with a real mouse and keyboard through xdotool and follows it by its log.
 * Each step waits for the text it should cause before the next begins. The whole log is searched
 * each time, so a text must not have appeared in an earlier step.
 */
namespace Brindlecove.Desktop.Tests.Input;

public sealed class InputDevicesTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Fact]
    public void A_player_clicks_scrolls_and_then_walks_and_looks_at_once()
    {
        using var game = display.Exhibit("WidgetBoard");
        game.WaitForLog("Drawing with");

        // Both clicks are over well within one frame.
        Play("mousemove 640 360 click 1 mousemove 640 460 click 1", until: "Toggled True");
        Assert.Contains("Clicked", game.Log);

        Play("mousemove 1090 450 click 5", until: "Scrolled 110");
        // Dragging from 450 up to 300 adds 150 to the 110 already scrolled.
        Play("mousedown 1 mousemove 1090 300", until: "Scrolled 260");
        Play("mouseup 1 key Tab", until: "Captured");
        // The key stays down while the mouse moves, so one line must show both.
        Play("keydown w mousemove_relative 100 0", until: "Facing 12, moving <0, 1>");
        display.Do("keyup w");

        // The last frame is read only after the program has ended.
        var picture = game.Signal("TERM").Succeed().LastFrame();
        Assert.Contains(Color.White, picture.Region(left: 590, top: 345, width: 100, height: 30));

        void Play(string commands, string until)
        {
            display.Do(commands);
            game.WaitForLog(until);
        }
    }
}
