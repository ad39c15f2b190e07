/*
 * Starts the game from its boot and follows it to the lobby or the tutorial, into the settings and
 * through a restart. Each test opens its own playthrough with a using, since the setups differ and
 * one test needs two in a row. The loading screen serves as the sign of whether the start is
 * finished.
 */
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Audio;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.UI.Menus;

namespace Brindlecove.Game.Tests.Modes.Boot;

public sealed class BootTests
{
    private static bool IsLoadingScreenUp => Stage.Find<UI_LoadingScreen>() is not null;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 4)]
    public void A_new_player_reaches_the_lobby_in_seconds_even_if_the_ad_kit_never_answers(bool hangs, float seconds)
    {
        using var game = Playthrough.Boot();
        game.Mediation.Hangs = hangs;

        // WaitUntil returns the seconds that passed, so the test measures the start itself: about
        // 1 normally and 4 when the ad kit hangs.
        var waited = game.WaitUntil(() => !IsLoadingScreenUp);

        Assert.Equal(seconds, waited, tolerance: 0.2);
        Assert.True(game.Frames(1).Screen<UI_Lobby>().TutorHand.IsActive);
        Assert.Single(Stage.FindAll<AutoSaveController>());
        Assert.False(game.Mediation.Banner.IsShowing);
    }

    [Theory]
    [InlineData(false, "First steps")]
    [InlineData(true, "Lobby")]
    public void The_tutorial_opens_behind_the_loading_screen_until_the_player_is_done_with_it(bool isDone, string scene)
    {
        // An empty scene is enough for a tutorial here, as only its name is checked.
        var tutorial = new MapConfig { SceneName = "First steps", Title = "First steps" };
        using var game = Playthrough.Boot(
            new Setup
            {
                ExtraMaps = [(tutorial, _ => { })],
                HasTutorial = true,
                Tune = settings =>
                    settings with
                    {
                        TutorialModeConfig = settings.TutorialModeConfig with { TutorialModeMapConfig = tutorial },
                    },
            }
        );
        // Has to be set before any time passes, because the start reads it when it chooses between
        // tutorial and lobby.
        Facade.State.TutorialModeState.StopShowTutorialOnStart = isDone;

        game.Wait(2);

        // A player who is not done is in the tutorial's scene with the loading screen still up;
        // one who is done is in the lobby without it.
        Assert.Equal((scene, !isDone), (Stage.ActiveScene.Name, IsLoadingScreenUp));
        Assert.Equal(!isDone, Global.Instance.SharedData.EnterTutorialType == "GameLaunch");
    }

    [Fact]
    public void The_lobbys_settings_grow_in_over_half_a_second_with_time_stopped()
    {
        using var game = Playthrough.Boot().WaitForScene(MapList.Lobby);

        game.Host.Click(game.Screen<UI_Lobby>().SettingsButton);
        var popup = game.Screen<UI_Settings>().SceneObject;

        Assert.Equal(0, Time.Scale);
        // Time.Scale is zero here, so the popup reaches full size only if its growth runs on
        // unscaled time.
        Assert.Equal(0.5, game.WaitUntil(() => popup.LocalScale.X >= 1), tolerance: 0.06);
    }

    [Fact]
    public void Silence_survives_quitting_at_once_and_the_start_items_are_given_only_once()
    {
        // Both playthroughs share this setup, which is how the second finds what the first saved.
        // The first is disposed right after the switches are pressed, with no wait in which a
        // later save could happen.
        var sameMachine = new Setup();
        using (var first = Playthrough.Boot(sameMachine).WaitForScene(MapList.Lobby))
        {
            Assert.True(IsMusicHeard());
            first.Choose(first.Screen<UI_Lobby>().SettingsButton);
            var switches = first.Screen<UI_Settings>().SceneObject.Require<SoundPanel>();
            first.Choose(switches.MusicToggle).Choose(switches.SoundsToggle);
            Assert.False(IsMusicHeard());
        }

        using var second = Playthrough.Boot(sameMachine);
        // Stops early if music is heard, so a late start of the music is caught as well; otherwise
        // two seconds of silence are enough.
        second.WaitUntil(() => IsMusicHeard() || Time.RealNow > 2);

        Assert.False(IsMusicHeard());
        Assert.Equal(Mixer.Silence, Mixer.Main.Level(Mixer.SoundsParameter));
        // Read after the second start, so start items given twice would show as more than 100.
        Assert.Equal(100, ProxyInventory.GetItemCount(Items.Coin.Id));
        second.Choose(second.Screen<UI_Lobby>().SettingsButton);
        Assert.False(second.Screen<UI_Settings>().SceneObject.Require<SoundPanel>().MusicToggle.On);
    }

    /// <summary>
    /// Needs both a level above silence and a playing music source: a source playing at a muted
    /// level does not count, nor does an open level with nothing playing.
    /// </summary>
    private static bool IsMusicHeard() =>
        Mixer.Main.Level(Mixer.MusicParameter) > Mixer.Silence
        && Stage.FindAll<SoundSource>().Exists(source => source is { Group: MixerGroup.Music, IsPlaying: true });
}
