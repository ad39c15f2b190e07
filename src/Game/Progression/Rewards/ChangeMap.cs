/*
 * Opens the popup that offers a map, filled with this config; giving the reward does not itself
 * change the map.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.UI.Menus;

namespace Brindlecove.Game.Progression.Rewards;

/// <summary>Offers the player a trip to another map.</summary>
public sealed class ChangeMap(MapConfig config) : RewardData
{
    public override string ItemId => config.SceneName;
    public override IReadOnlyList<string> Titles => [config.Title];
    public override IReadOnlyList<Sprite?> Icons => [config.Icon];

    public override void GiveReward()
    {
        var offer = Facade.UI?.Get<UI_ChangeMap>();
        offer?.SetContent(config);
        offer?.Show();
    }

    /// <summary>
    /// Holds while the player is on this very map; without shared data there is no current map, so
    /// the answer is false.
    /// </summary>
    public override bool Has() => Facade.SharedData?.CurrentMapConfig == config;
}
