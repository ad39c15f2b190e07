/*
 * Plays a loot box draw and, once the wheel has stopped, offers the same box again. SetContent
 * starts the ShowDraw routine, which hides the buy and close buttons, waits for the spin and then
 * brings them back with the shop data. Closing refreshes the list of boxes, or hides it when
 * nothing is left, and then sends the message on which OpenLootBoxesButton checks itself again.
 */
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Progression.Shop;
using Brindlecove.Game.UI.Messages;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Progression.LootBoxes.Screens;

/// <summary>Shows a draw, and then offers the same box again. There is no leaving while it spins.</summary>
public sealed class UI_Roulette : APopup
{
    private Routine? _show;

    public required UIRouletteView RouletteView { get; init; }
    public required UI_BuyLootBoxButton BuyButton { get; init; }
    public required UI_AlternativeBuyLootBoxButton AlternativeBuyButton { get; init; }

    public void SetContent(InventoryShopItemData shopData, OpenLootBoxData draw)
    {
        // If the earlier routine ran on, its end would show the buttons while the new draw is
        // still spinning.
        _show?.Stop();
        _show = StartRoutine(ShowDraw(shopData, draw));
    }

    protected override void OnCreated()
    {
        CloseButton.Clicked += ReturnToBoxes;
        base.OnCreated();
    }

    private static void ReturnToBoxes()
    {
        var boxes = Facade.UI?.FindOpen<UI_LootBoxes>();
        // With no list open the comparison with true fails, and the else branch then does nothing.
        if (boxes?.HasAvailableLootBoxes() == true)
            boxes.UpdateLootBoxes();
        else
            boxes?.Hide();
        Messenger.Send<UIEvent_Close_UI_Roulette>();
    }

    private IEnumerable<Wait> ShowDraw(InventoryShopItemData shopData, OpenLootBoxData draw)
    {
        ShowButtons(false);
        yield return Wait.For(RouletteView.Spin(draw));

        ShowButtons(true);
        BuyButton.SetContent(shopData);
        AlternativeBuyButton.SetContent(shopData);
    }

    private void ShowButtons(bool areShown)
    {
        BuyButton.SceneObject.SafeSetActive(areShown);
        AlternativeBuyButton.SceneObject.SafeSetActive(areShown);
        CloseButton.SceneObject.SafeSetActive(areShown);
    }
}
