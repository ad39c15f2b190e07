/*
 * Films the current entry's model with its own camera, whose picture the shop shows in an image.
 * Init comes first, as it stores the entries and the callback and shows the first entry. After
 * that, arrows and list alike go through UpdateShopItemData, which swaps the model and tells the
 * shop.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Progression.Shop.Hub;

/// <summary>Marks the root of what the shop shows of an entry.</summary>
public sealed class ShopItem : Component;

/// <summary>The studio in which one tab of the shop films its entries, one at a time.</summary>
public sealed class ShopTabObject : Component
{
    private List<ShopItemData> _entries = [];
    private Action<ShopItemData>? _onCurrentDataUpdated;

    public required SceneObject ShopItemPoint { get; init; }
    public required Camera Camera { get; init; }

    public ShopItemData? CurrentData { get; private set; }
    public ShopItem? ShopItem { get; private set; }

    public void Init(ShopTabConfig config, Action<ShopItemData> onCurrentDataUpdated, Image rawImage)
    {
        (_entries, _onCurrentDataUpdated) = ([.. config.ShopItemDatas], onCurrentDataUpdated);
        var pixels = Vector2.Round(Display.Size);
        // Camera and image share this one texture, which lives until the rig is destroyed.
        rawImage.Texture = Camera.Target = new CameraTexture((int)pixels.X, (int)pixels.Y);
        // Relies on the tab having an entry; an empty list would throw here.
        UpdateShopItemData(_entries[0]);
    }

    public void UpdateShopItemData(ShopItemData data)
    {
        // Choosing the entry on show again keeps its model, with the turn the player gave it, and
        // raises no callback.
        if (data == CurrentData)
            return;

        ShopItemPoint.Clear();
        ShopItem = data.ShopItem?.Spawn(ShopItemPoint).Require<ShopItem>();
        CurrentData = data;
        _onCurrentDataUpdated?.Invoke(data);
    }

    public void SelectLeftShopItemData() => Step(Helper.GetLeftIndex);

    public void SelectRightShopItemData() => Step(Helper.GetRightIndex);

    protected override void OnDestroyed() => Camera.Target?.Dispose();

    private void Step(Func<List<ShopItemData>, int, int> neighbour)
    {
        // The place is looked up from the current entry each time, so the arrows carry on from
        // whatever was last picked in the list.
        if (CurrentData is not null)
            UpdateShopItemData(_entries[neighbour(_entries, _entries.IndexOf(CurrentData))]);
    }
}
