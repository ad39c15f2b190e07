using Brindlecove.Content.Props;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Progression.Shop;
using Brindlecove.Game.Progression.Shop.Hub;
using Brindlecove.Game.UI.SpawnMenu;

namespace Brindlecove.Game.Tests.UI.Screens;

public sealed class CoveredKeysTests
{
    [Fact]
    public void Only_the_top_popup_shows_its_keys_and_answers_them_so_the_menu_beneath_the_shop_keeps_its_Esc_hidden()
    {
        using var game = Playthrough.OnFlatMap().Choose(Treasures.Crown);
        var menu = game.Screen<UI_SelectObject>();
        var spawnButton = game.Hud.SelectObjectButton.Button;
        Assert.Equal((true, false), (IsCapShown(menu.CloseButton), IsCapShown(spawnButton)));

        var shop = game.Choose(Stage.Find<BuyPackByInventoryInTag2Button>()!.Button).Screen<UI_ShopHub>();
        Assert.Equal((false, true), (IsCapShown(menu.CloseButton), IsCapShown(shop.CloseButton)));

        game.Tap(Key.Escape).Settle();
        Assert.Equal((false, true), (game.UI.IsOpen<UI_ShopHub>(), game.UI.IsOpen<UI_SelectObject>()));
        Assert.True(IsCapShown(menu.CloseButton));

        game.Tap(Key.Escape).Settle();
        Assert.True(IsCapShown(spawnButton));
    }

    private static bool IsCapShown(Component control) =>
        control.SceneObject.FindAllInChildren<Widget>().Single(cap => cap.SceneObject.Name == "Key cap").SceneObject
            is var cap
        && cap.Find<WidgetGroup>() is not { Alpha: 0 };
}
