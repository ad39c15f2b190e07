using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.UI.Menus;

public sealed class UI_Lobby : UIComponent
{
    public required Button StartGameButton { get; init; }
    public required Button SettingsButton { get; init; }
    public required SceneObject TutorHand { get; init; }

    protected override void OnStarted()
    {
        StartGameButton.Clicked += Play;
        SettingsButton.Clicked += () => Facade.UI?.Get<UI_Settings>().Show();
        TutorHand.SetActive(!Facade.State.TutorialState.IsTutorLobbyCompleted);
    }

    // Got but not shown, so that the list is there at once and the lobby goes on moving behind it.
    private static void Play()
    {
        Facade.UI?.Get<UI_SelectMap>();
        Facade.State.TutorialState.IsTutorLobbyCompleted = true;
    }
}
