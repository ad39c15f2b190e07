/*
 * Rewards that open a screen instead of handing something over: the loot boxes, which count as
 * owned while they are not on offer, and the shop.
 */
using Brindlecove.Game.Progression.LootBoxes.Screens;
using Brindlecove.Game.Progression.Shop;
using Brindlecove.Game.Progression.Shop.Hub;

namespace Brindlecove.Game.Progression.Rewards;

public sealed class OpenLootBoxesUI : RewardData
{
    public override void GiveReward() => UI_LootBoxes.ShowIfOnOffer();

    public override bool Has() => !UI_LootBoxes.IsOnOffer;
}

public sealed class OpenShopHubUI(ShopTabConfig? startConfig = null) : RewardData
{
    public override void GiveReward() => UI_ShopHub.ShowOn(startConfig);
}
