/*
 * Shows one map and hands the journey there to the rewarded ad service as a callback, which saves
 * the current scene and then loads the map. SetContent has to come first, as a click without a map
 * does nothing.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.UI.Menus;

/// <summary>Offers to go straight to another map, for an ad.</summary>
public sealed class UI_ChangeMap : APopup
{
    private MapConfig? _mapConfig;

    public Image? Icon { get; init; }
    public Label? NameText { get; init; }
    public Button? AdsButton { get; init; }

    public override bool CanShowAdsBanner => true;

    public void SetContent(MapConfig map)
    {
        _mapConfig = map;
        Icon?.Sprite = map.Icon;
        NameText?.Text = map.Title;
    }

    protected override void OnStarted() => AdsButton?.Clicked += AskForAd;

    private static void Travel(MapConfig map)
    {
        SceneSaveManager.TrySaveScene();
        ProxyMap.LoadScene(map);
    }

    private void AskForAd()
    {
        // The callback keeps this map, so a later SetContent does not redirect an ad already asked
        // for.
        if (_mapConfig is { } map)
            ProxyAds.AddTryShowAdsRewardEvent(() => Travel(map), $"{map.SceneName} ChangeMap");
    }
}
