/*
 * Makes a button for each configured map and leads a click on it to a scene load. The click first
 * passes the ad gate of a locked map; Select then marks the choice and looks for a save. Without
 * one the map is loaded anew, and with one the OldSave panel opens, where continuing may have an
 * ad gate of its own.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.UI.Menus;

/// <summary>The list of maps and modes. For a map that has a scene save, it asks whether to continue or start anew.</summary>
public sealed class UI_SelectMap : APopup
{
    private readonly List<UI_SelectMapButton> _mapButtons = [];
    /// <summary>
    /// This and _continue are null until a map with a save is chosen. They are set together, so the
    /// panel acts on the latest such map.
    /// </summary>
    private Action? _startAnew;
    private Action? _continue;

    public required SceneObject SandboxButtonsHolder { get; init; }
    public required SceneObject ModesButtonsHolder { get; init; }
    public required UI_SelectMapButton SelectMapButtonPrefab { get; init; }

    public required SceneObject OldSave { get; init; }
    public required Button OldSave_Continue { get; init; }
    public required SceneObject OldSave_Continue_AD { get; init; }
    public required Label OldSave_Continue_Text { get; init; }
    public required Button OldSave_New { get; init; }
    public required Button OldSave_Back { get; init; }

    public IReadOnlyList<UI_SelectMapButton> MapButtons => _mapButtons;

    protected override void OnStarted()
    {
        OldSave.SetActive(false);
        OldSave_Back.Clicked += () => OldSave.SetActive(false);
        // Reads the field at the click, so one subscription serves every map. Subscribing in
        // OfferToContinue would add another handler each time.
        OldSave_New.Clicked += () => _startAnew?.Invoke();
        OldSave_Continue.Clicked += () => _continue?.Invoke();

        SandboxButtonsHolder.Clear();
        ModesButtonsHolder.Clear();
        foreach (var map in Facade.Settings.MapsConfig.Maps)
            AddButton(map);
    }

    private static void AfterAdIf(bool costsAd, string itemId, Action action)
    {
        if (costsAd)
            ProxyAds.AddTryShowAdsRewardEvent(action, itemId);
        else
            action();
    }

    private void AddButton(MapConfig map)
    {
        var button = SelectMapButtonPrefab.Spawn(map.IsSandbox ? SandboxButtonsHolder : ModesButtonsHolder);
        button.SetMap(map);
        // CostsAd is read at the click, so disabling rewarded ads also frees the buttons already
        // made.
        button.OnClick += () => AfterAdIf(button.CostsAd, map.Title, () => Select(map));
        _mapButtons.Add(button);
    }

    private void Select(MapConfig map)
    {
        if (map.SceneName.Length == 0)
            return;

        foreach (var button in _mapButtons)
            button.Select(button.MapConfig == map);
        if (Facade.State.SceneSaves.GetSave(map.SceneName) is { } save)
            OfferToContinue(map, save);
        else
            StartAnew(map);
    }

    private void OfferToContinue(MapConfig map, SceneSaveData save)
    {
        // A locked map has had its ad already.
        var costsAd = !map.LockOnAds && !Facade.State.GeneralState.IsRewardedAdsDisabled;
        // An unlocked map with rewarded ads enabled shows the mark; a locked map, or disabled ads,
        // hides it. Only continuing is charged for here, not starting anew.
        OldSave_Continue_AD.SetActive(costsAd);
        OldSave_Continue_Text.Text = save.SaveName;
        OldSave.SetActive(true);

        _startAnew = () => StartAnew(map);
        // Uses the costsAd worked out above, so the charge agrees with the mark on show.
        _continue = () => AfterAdIf(costsAd, $"{map.Title} continue", () => Continue(map));
    }

    private void StartAnew(MapConfig map)
    {
        Hide();
        ProxyMap.LoadScene(map);
    }

    private void Continue(MapConfig map)
    {
        Hide();
        ProxyMap.LoadSceneWithSave(map);
    }
}
