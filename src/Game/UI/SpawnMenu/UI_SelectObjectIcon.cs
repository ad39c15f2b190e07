/*
 * Shows one catalogue entry and reports clicks on it to whoever supplied the entry. SetContent
 * must come first, and again each time the pooled icon is reused. Locks and badges are worked out
 * afresh from the entry and the saved state, so code that changes either has to call UpdateView
 * for the icon to follow.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Locks;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Core.Views;
using Brindlecove.Game.Progression.Shop;
using Brindlecove.Game.Services.Advertising;

namespace Brindlecove.Game.UI.SpawnMenu;

/// <summary>One entry in the spawn menu. Each kind of lock has a template of its own, with only that lock's mark.</summary>
public sealed class UI_SelectObjectIcon : Component
{
    /// <summary>
    /// Replaced by each SetContent, while the button's own handler is added once and reads this
    /// field at the click. Reuse therefore does not pile up handlers.
    /// </summary>
    private Action<UI_SelectObjectIcon>? _onPress;

    public required Button Button { get; init; }
    public required Image Icon { get; init; }
    public required Image AdditionalIcon { get; init; }
    public required Label Title { get; init; }
    public required SceneObject SelectGO { get; init; }
    public required NewSelectObjectIconView NewView { get; init; }
    public required SceneObject AvailableFirstUseRewardView { get; init; }
    /// <summary>
    /// This and the other lock marks are null on templates for other kinds of lock, and UpdateView
    /// passes over them.
    /// </summary>
    public SceneObject? AdsView { get; init; }
    public SceneObject? BuyByInventoryView { get; init; }
    public SceneObject? OfferByInventoryView { get; init; }
    public SceneObject? LootBoxView { get; init; }
    public Label? PriceText { get; init; }

    public ContentComponent Content
    {
        // Reading this before SetContent throws, and so do the lock properties that depend on it.
        get => field ?? throw new InvalidOperationException("The icon has not been given an entry.");
        private set;
    }

    public BuyByInventoryConfig? BuyByInventoryConfig => LockDataUtils.GetBuyByInventoryConfig(Content.LockData);

    public bool LockOnAds => ProxyAds.IsLockOnAds(Content);

    /// <summary>
    /// The lock data stays on the entry after a purchase; the lock counts as open because the
    /// config then reports itself bought.
    /// </summary>
    public bool LockOnBuyByInventory => Content.LockData is LockOnBuyByInventoryData sale && !sale.Config.IsBought();

    public bool LockOnOfferByInventory =>
        Content.LockData is LockOnOfferByInventoryData offer && !offer.Config.IsBought();

    /// <summary>
    /// This lock opens through the saved state of the entry, not through a config as the two above
    /// do.
    /// </summary>
    public bool LockOnLootBox => Content.LockData is LockOnLootBoxData && !State.IsUnlockedByPoints;

    private ContentState State => Facade.State.ContentsState.GetOrCreate(Content.Id);

    public void SetContent(ContentComponent content, Action<UI_SelectObjectIcon> onPress)
    {
        (Content, _onPress) = (content, onPress);
        (Title.Text, Icon.Sprite) = (content.Title, content.Icon);
        AdditionalIcon.ShowOrHide(content.AdditionalIcon);
        // Evaluated only if the template has a price label. An entry without a sale config blanks
        // it, so a reused icon keeps no old price.
        PriceText?.Text = BuyByInventoryConfig?.GetPriceText() ?? "";
        UpdateView();
    }

    public void UpdateView()
    {
        SelectGO.SafeSetActive(Facade.SharedData?.SelectedObject?.ContentComponent == Content);
        AdsView?.SafeSetActive(LockOnAds);
        BuyByInventoryView?.SafeSetActive(LockOnBuyByInventory);
        OfferByInventoryView?.SafeSetActive(LockOnOfferByInventory);
        LootBoxView?.SafeSetActive(LockOnLootBox);
        // Both badges show while their flag in the saved state is still false.
        NewView.SceneObject.SafeSetActive(!State.WasNewNotification);
        AvailableFirstUseRewardView.SafeSetActive(!State.WasFirstUse);
    }

    protected override void OnCreated() => Button.Clicked += () => _onPress?.Invoke(this);
}

/// <summary>The "new" badge, which goes on moving while the menu has the game stopped.</summary>
public sealed class NewSelectObjectIconView : Component
{
    public Animator? NewViewAnimator { get; init; }

    protected override void OnUpdate() => NewViewAnimator?.Step(Time.RealDelta);
}
