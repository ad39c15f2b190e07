/*
 * Builds the spawn menu from the available content and keeps its tabs, zones and scroll position
 * in step. OnStarted collects the content, makes the top tabs and calls SelectTab, which also
 * serves later tab presses. SelectTab settles the two names, refills the list through Fill only if
 * the top tab changed, then scrolls and marks. Scrolling comes back through OnZoneRectChange,
 * which marks the side tab of the zone in the middle. Side tabs, zones and the side tags of the
 * shown top tag share one order, so an index into one serves for all three.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Locks;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Core.Views;
using Brindlecove.Game.UI.Messages;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.UI.SpawnMenu;

/// <summary>
/// The spawn menu. A top tab fills one long list with a zone of icons for each of its side tags; a side tab only
/// scrolls to its zone.
/// </summary>
public sealed partial class UI_SelectObject : APopup
{
    /// <summary>
    /// Static, so a menu opened later in the run begins on the tabs last used. The names may not be
    /// in stock by then, so they go through Tabs before they are used as keys.
    /// </summary>
    private static readonly PerRun<(string Top, string Side)> LastTabNames = new(() => ("", ""));

    /// <summary>
    /// Top tags in the configured order, each with its side tags. TagsOf leaves out any tag without
    /// content, so no list in here is empty.
    /// </summary>
    private OrderedDictionary<string, List<string>> _tags = [];
    private readonly List<UI_SelectObjectTab> _topTabs = [];
    private readonly List<UI_SelectObjectTab> _sideTabs = [];
    private readonly List<UI_SelectObjectIconZone> _zones = [];
    private readonly List<UI_SelectObjectIcon> _icons = [];
    private List<ContentComponent> _allAvailableContent = [];

    public override bool CanShowAdsBanner => true;

    public required SceneObject TabHolderTop { get; init; }
    public required ScrollView TabSideRect { get; init; }
    public required ScrollView ZoneRect { get; init; }
    public required SceneObject CacheHolder { get; init; }
    public required Template TabPrefab { get; init; }
    public required Template OffersTabPrefab { get; init; }
    public required Template OfferPackTabPrefab { get; init; }
    public required Template ZonePrefab { get; init; }
    public required Template IconPrefab { get; init; }
    public required Template AdsIconPrefab { get; init; }
    public required Template OfferByInventoryIconPrefab { get; init; }
    public required Template BuyByInventoryIconPrefab { get; init; }
    public required Template LootBoxIconPrefab { get; init; }
    public required IReadOnlyDictionary<string, Sprite> TagIcons { get; init; }
    public string OfferTagName { get; init; } = "Offers";

    public IReadOnlyList<UI_SelectObjectTab> TopTabs => _topTabs;
    public IReadOnlyList<UI_SelectObjectTab> SideTabs => _sideTabs;
    public IReadOnlyList<UI_SelectObjectIcon> Icons => _icons;

    private SceneObject TabHolderSide => TabSideRect.Content.SceneObject;
    private SceneObject ZoneHolder => ZoneRect.Content.SceneObject;

    /// <summary>
    /// The keys are the class names of the lock data, because the pools look an icon up by the
    /// runtime type's name. A kind of lock not listed here gets the default icon.
    /// </summary>
    private UI_SelectObjectIconPools IconPools =>
        field ??= new(
            CacheHolder,
            [
                new(nameof(LockOnAdsData), AdsIconPrefab),
                new(nameof(LockOnOfferByInventoryData), OfferByInventoryIconPrefab),
                new(nameof(LockOnBuyByInventoryData), BuyByInventoryIconPrefab),
                new(nameof(LockOnLootBoxData), LootBoxIconPrefab),
                new(UI_SelectObjectIconPools.DefaultKey, IconPrefab),
            ]
        );

    protected override void OnStarted()
    {
        CloseButton.Interactable = Facade.SharedData?.IsUISelectObjectCloseButtonEnable ?? true;
        ZoneRect.Scrolled += OnZoneRectChange;
        this.Listen<UIEvent_GiveReward>(UpdateIcons);

        // Must come before the tabs are made, since they are read from _tags.
        CollectContent();
        foreach (var top in _tags.Keys)
        {
            var prefab = top == OfferTagName ? OffersTabPrefab : TabPrefab;
            // The side name is read at the press, not here, so turning to another top tab keeps
            // the current side tag if that tab has it too.
            var tab = NewTab(prefab, TabHolderTop, top, () => SelectTab(top, LastTabNames.Value.Side));
            tab.Icon.ShowOrHide(TagIcons.GetValueOrDefault(top));
            _topTabs.Add(tab);
        }
        // With no stocked tag there is nothing to choose, and Choose would throw on the empty
        // collection.
        if (_tags.Count > 0)
            SelectTab(LastTabNames.Value.Top, LastTabNames.Value.Side);
    }

    /// <summary>
    /// A forced list with at least one entry replaces the whole catalogue and skips the condition
    /// test. A null or empty one falls through to the entries whose condition is done.
    /// </summary>
    private static List<ContentComponent> AvailableContent() =>
        Facade.SharedData?.ForceContentComponents is [_, ..] forced
            ? [.. forced]
            : [.. Facade.AllContentComponents.Where(entry => entry.IsConditionDone)];

    private static OrderedDictionary<string, List<string>> TagsOf(List<ContentComponent> content)
    {
        var tags = new OrderedDictionary<string, List<string>>();
        // Sides without content are dropped, then tops left without sides. If only the second of
        // three sides has entries, the top keeps a list of that one.
        foreach (var (top, sides) in Facade.Settings.ContentsConfig.TagOrder)
            if (sides.Where(side => ContentUnder(content, top, side).Any()).ToList() is [_, ..] stocked)
                tags.Add(top, stocked);
        return tags;
    }

    private static IEnumerable<ContentComponent> ContentUnder(
        List<ContentComponent> content,
        string top,
        string side
    ) => content.Where(entry => entry.Tag1 == top && entry.Tag2 == side);

    private static (string Top, string Side) Tabs(OrderedDictionary<string, List<string>> tags, string top, string side)
    {
        var config = Facade.Settings.ContentsConfig;
        // The top is settled first because the side has to be chosen among that top's own sides.
        // The tags must not be empty.
        top = Choose(tags.Keys, top, config.UIDefaultTag1);
        return (top, Choose(tags[top], side, config.UIDefaultTag2));
    }

    private void CollectContent()
    {
        _allAvailableContent = AvailableContent();
        _tags = TagsOf(_allAvailableContent);
    }

    private IEnumerable<ContentComponent> ContentUnder(string top, string side) =>
        ContentUnder(_allAvailableContent, top, side);

    private void SelectTab(string top, string side)
    {
        (top, side) = Tabs(_tags, top, side);
        // Stored before the fill, because AskForTheRestOfTabShown reads the shown tab from here.
        LastTabNames.Value = (top, side);

        // The mark on the top tabs tells which one the list is filled for, so it must be read
        // before MarkOnly moves it. It is null on opening, when no tab is marked yet.
        var shown = _topTabs.Find(tab => tab.Select)?.Title;
        if (shown != top)
        {
            Fill(top);
            // The opening's own are asked for after the other tabs'.
            if (shown is not null)
                AskForTheRestOfTabShown();
        }
        MarkOnly(_topTabs, _tags.IndexOf(top));

        // Marked after the scroll, which for a short zone would pass the mark on to a neighbour.
        var index = _tags[top].IndexOf(side);
        ScrollToZone(index);
        MarkSideTab(index);
        // Comes last so that side tabs just made by Fill get their counts as well.
        UpdateNewContentPanels();
    }

    private void Fill(string top)
    {
        // Icons go back to their pools first, which moves them under the cache holder. Left in the
        // zones, they would be cleared away with them while the pools were still meant to reuse
        // them.
        _icons.ForEach(IconPools.Return);
        _icons.Clear();
        _sideTabs.Clear();
        _zones.Clear();
        TabHolderSide.Clear();
        ZoneHolder.Clear();

        var tabPrefab = top == OfferTagName ? OfferPackTabPrefab : TabPrefab;
        foreach (var side in _tags[top])
        {
            var tab = NewTab(tabPrefab, TabHolderSide, side, () => SelectTab(top, side));
            // First always finds an entry, since TagsOf kept only sides that have some.
            tab.Sample.ShowOrHide(ContentUnder(top, side).First().Icon);
            _sideTabs.Add(tab);
            _zones.Add(NewZone(top, side));
        }
    }

    private static UI_SelectObjectTab NewTab(Template prefab, SceneObject holder, string tag, Action onPress)
    {
        var tab = prefab.Spawn(holder).Require<UI_SelectObjectTab>();
        tab.Title = tag;
        tab.Button.Clicked += onPress;
        return tab;
    }

    private UI_SelectObjectIconZone NewZone(string top, string side)
    {
        var zone = ZonePrefab.Spawn(ZoneHolder).Require<UI_SelectObjectIconZone>();
        zone.Title.Text = side;
        zone.BuyByInventoryButton.SetContent(side, BuyPack);
        foreach (var entry in ContentUnder(top, side))
        {
            var icon = IconPools.Get(entry.LockData);
            icon.SceneObject.SetParent(zone.IconHolder, keepWorldPose: false);
            // Return finds an icon's pool through its entry, so an icon must have been given one
            // before it is added to _icons.
            icon.SetContent(entry, OnIconClick);
            _icons.Add(icon);
        }
        return zone;
    }

    private void ScrollToZone(int index)
    {
        // The whole screen, because on opening the list has not been given its own size yet.
        SceneObject.Require<Widget>().RebuildLayout();
        // The heights of the zones before this one give the distance from the top of the list.
        // Position 1 is the top and 0 the bottom, hence the subtraction from 1.
        var above = _zones.Take(index).Sum(zone => zone.Widget.Size.Y);
        ZoneRect.VerticalPosition = 1 - float.Share(0, ZoneRect.Range.Y, above);
    }

    private void OnZoneRectChange(Vector2 position)
    {
        // Distance from the top of the list to the middle of the view; the loop takes off zone
        // heights until it goes below zero. With a range of 600, a view of 400 and position 0.5 it
        // is 500; zones of 300 and 500 leave 200, then -300, so index 1 is marked. If the middle
        // lies past the last zone, the mark stays where it was.
        var toMiddle = (1 - position.Y) * ZoneRect.Range.Y + ZoneRect.Viewport.Size.Y / 2;
        for (var index = 0; index < _zones.Count; index++)
        {
            toMiddle -= _zones[index].Widget.Size.Y;
            if (toMiddle < 0)
            {
                MarkSideTab(index);
                return;
            }
        }
    }

    private void MarkSideTab(int index)
    {
        MarkOnly(_sideTabs, index);
        TabSideRect.FocusOnItem(_sideTabs[index].Widget);
    }

    private void UpdateIcons() => _icons.ForEach(icon => icon.UpdateView());

    private void UpdateNewContentPanels()
    {
        // Each new entry counts once for its top tag and once for its side tag, in one dictionary
        // that serves both rows of tabs. Three new entries under the same pair give 3 on both; a
        // tag without new entries gets 0. The condition is tested again because forced content was
        // never filtered by it.
        var newByTag = _allAvailableContent
            .Where(entry => entry.IsConditionDone && Facade.State.ContentsState.IsNewNotification(entry.Id))
            .SelectMany(entry => new[] { entry.Tag1, entry.Tag2 })
            .CountBy(tag => tag)
            .ToDictionary();
        foreach (var tab in _topTabs.Concat(_sideTabs))
            tab.UpdateNewContentPanel(newByTag.GetValueOrDefault(tab.Title));
    }

    /// <summary>
    /// The wanted tag, else the usual one, else the first in order. The collection must not be
    /// empty.
    /// </summary>
    private static string Choose(IReadOnlyCollection<string> tags, string wanted, string usual) =>
        tags.Contains(wanted) ? wanted
        : tags.Contains(usual) ? usual
        : tags.First();

    private static void MarkOnly(List<UI_SelectObjectTab> tabs, int selected)
    {
        for (var index = 0; index < tabs.Count; index++)
            tabs[index].Select = index == selected;
    }
}
