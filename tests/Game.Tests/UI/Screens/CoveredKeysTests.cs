/*
 * Checks that key caps, the small pictures of keys on controls, show only where the key would work
 * at that moment. Tests open and close popups or an ad, and read the caps through IsCapShown for a
 * single control and MoveCaps with IsShown for the move keys. A cap counts as hidden when the
 * alpha of its widget group is 0, so the objects remain and can be checked again later.
 */
using Brindlecove.Content.Props;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Progression.Shop;
using Brindlecove.Game.Progression.Shop.Hub;
using Brindlecove.Game.Services.Advertising;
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

        // The shop opens on top of the menu, which stays open beneath it but must give up its
        // Escape cap.
        var shop = game.Choose(Stage.Find<BuyPackByInventoryInTag2Button>()!.Button).Screen<UI_ShopHub>();
        Assert.Equal((false, true), (IsCapShown(menu.CloseButton), IsCapShown(shop.CloseButton)));

        game.Tap(Key.Escape).Settle();
        // One Escape closes only the shop. If the menu answered the key as well, both would be
        // gone.
        Assert.Equal((false, true), (game.UI.IsOpen<UI_ShopHub>(), game.UI.IsOpen<UI_SelectObject>()));
        Assert.True(IsCapShown(menu.CloseButton));

        game.Tap(Key.Escape).Settle();
        Assert.True(IsCapShown(spawnButton));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.G)]
    public void A_popup_hides_the_move_keys_too_though_no_binding_stands_above_them_and_they_come_back_as_it_goes(
        Key opener
    )
    {
        using var game = Playthrough.OnFlatMap();
        // The caps are fetched once, so the same objects are followed from shown to hidden and
        // back.
        var moveKeys = MoveCaps();
        Assert.All(moveKeys, cap => Assert.True(IsShown(cap)));

        game.Tap(opener).Settle();
        Assert.All(moveKeys, cap => Assert.False(IsShown(cap)));
        Assert.False(IsCapShown(game.Hud.SelectObjectButton.Button));

        game.Tap(Key.Escape).Settle();
        Assert.All(moveKeys, cap => Assert.True(IsShown(cap)));
    }

    [Fact]
    public void From_the_first_frame_of_an_ad_only_its_own_key_shows()
    {
        using var game = Playthrough.OnFlatMap();
        ProxyAds.AddTryShowAdsRewardEvent(() => { }, "gift");
        // Stops at the first frame in which the ad exists, with no settling, so a cap that faded
        // out slowly would still be seen.
        game.WaitUntil(() => game.Ad is not null, within: 1);

        Assert.True(IsCapShown(game.Ad!.CloseButton));
        Assert.False(IsCapShown(game.Hud.SelectObjectButton.Button));
        Assert.All(MoveCaps(), cap => Assert.False(IsShown(cap)));
    }

    private static SceneObject[] MoveCaps() => [.. Stage.Find<MoveStick>()!.SceneObject.RequireChild("Keys").Children];

    /// <summary>
    /// A cap without a widget group counts as shown, and so does one that is only partly faded.
    /// </summary>
    private static bool IsShown(SceneObject cap) => cap.Find<WidgetGroup>() is not { Alpha: 0 };

    /// <summary>
    /// Single demands exactly one cap under the control, and "is var cap", which always matches,
    /// merely gives its object a name for the second half.
    /// </summary>
    private static bool IsCapShown(Component control) =>
        control.SceneObject.FindAllInChildren<Widget>().Single(cap => cap.SceneObject.Name == "Key cap").SceneObject
            is var cap
        && IsShown(cap);
}
