/*
 * Goes from the lobby to the yard and back twice through the real menus, to check that nothing of
 * one visit leaks into the next. Each visit ends from the pause menu, so the second shows whether
 * time runs again after a pause.
 */
using Brindlecove.Content.Settings;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.Menus;

namespace Brindlecove.Game.Tests.Modes.Sandbox;

public sealed class SandboxVisitTests
{
    [Fact]
    public void Every_visit_to_the_yard_has_one_HUD_and_running_time_though_the_last_ended_in_a_pause()
    {
        using var game = Playthrough.Boot().WaitForScene(MapList.Lobby);

        for (var visit = 0; visit < 2; visit++)
        {
            game.Wait(0.5f).Host.Click(TheOnly<UI_Lobby>().StartGameButton);
            game.Wait(0.5f)
                .Host.Click(TheOnly<UI_SelectMap>().MapButtons.First(map => map.MapConfig == MapList.Yard).Button);
            game.WaitForScene(MapList.Yard).Wait(0.5f);

            Assert.True(TheOnly<UI_Ingame>().IsVisible);
            // A walking speed of 10 shows that time is running on this visit.
            Assert.Equal(10, game.Press(Control.Forward).MeasureSpeed(), 0.05f);

            game.Tap(Control.Pause).Wait(0.5f);
            // Forward is still held and Jump is added, yet a paused player must not move at all.
            Assert.Equal(0, game.Press(Control.Jump).MeasureSpeed());
            Assert.True(game.Player.Movement.IsGrounded && game.Player.Movement.Momentum.IsNearZero);

            // Both controls are let go before leaving, so that the next visit starts with none
            // held.
            game.Release(Control.Forward, Control.Jump).Host.Click(TheOnly<UI_GameSettings>().ExitToLobbyMenuButton);
            game.WaitForScene(MapList.Lobby);
        }
    }

    /// <summary>
    /// Fails on two as well as on none, which is how a HUD or menu left over from the last visit
    /// would show.
    /// </summary>
    private static T TheOnly<T>()
        where T : Component => Assert.Single(Stage.FindAll<T>());
}
