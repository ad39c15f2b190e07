/*
 * Adds to the popup an exit to the lobby, which saves the scene, asks for an interstitial ad,
 * reports the exit and loads the lobby, in that order.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.Services.Reporting;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.UI.Menus;

/// <summary>The pause popup.</summary>
public sealed class UI_GameSettings : APopup
{
    public required Button ExitToLobbyMenuButton { get; init; }

    public override bool CanShowAdsBanner => true;

    protected override void OnStarted() => ExitToLobbyMenuButton.Clicked += ExitToLobby;

    private static void ExitToLobby()
    {
        // Has to precede the load, which replaces the scene that is to be saved.
        SceneSaveManager.TrySaveScene();
        ProxyAds.AddTryShowAdsInterstitialEvent("exit to menu");
        ProxyAnalytics.ExitToMainMenu();
        ProxyMap.LoadScene(Facade.Settings.MapsConfig.Lobby);
    }
}
