/*
 * One entry in the map list: SetMap fills it, and a click is passed on through OnClick. It loads
 * nothing and asks for no ad itself, but tells through CostsAd whether one is due.
 */
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.UI.Menus;

public sealed class UI_SelectMapButton : Component
{
    public event Action? OnClick;

    public required Image Icon { get; init; }
    public required Label TitleText { get; init; }
    public required Label AdditionalTitleText { get; init; }
    public required Button Button { get; init; }
    public required SceneObject SelectGO { get; init; }
    public required SceneObject AdsViewGO { get; init; }

    public MapConfig? MapConfig { get; private set; }

    public bool CostsAd => MapConfig is { LockOnAds: true } && !Facade.State.GeneralState.IsRewardedAdsDisabled;

    public void SetMap(MapConfig map)
    {
        MapConfig = map;
        (Icon.Sprite, TitleText.Text, AdditionalTitleText.Text) = (map.Icon, map.Title, map.AdditionalTitle);
        // MapConfig must be set by now, since CostsAd is false without it.
        AdsViewGO.SetActive(CostsAd);
    }

    public void Select(bool isSelected) => SelectGO.SetActive(isSelected);

    protected override void OnCreated() =>
        Button.Clicked += () =>
        {
            // Clicks on a fake map, or before SetMap, end here.
            if (MapConfig is { IsFake: false })
                OnClick?.Invoke();
        };
}
