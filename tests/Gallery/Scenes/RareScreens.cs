/*
 * Builds the real lobby from its own recipe and then polls the digit keys each frame. A key press
 * runs the entry of Calls at the same position, which opens a screen, gives a reward, adds a save
 * or starts the waypoint markers. The entries work through the game's shared Facade, so they
 * depend on the lobby having set it up by the time a key is pressed.
 */
using Brindlecove.Content.Maps.Title;
using Brindlecove.Content.Offline;
using Brindlecove.Content.Screens;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Input;
using Brindlecove.Game.Core.Entities;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Core.Worlds;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.UI.Waypoints;

namespace Brindlecove.Gallery.Scenes;

/// <summary>The lobby, where the digit keys call up the screens that take some playing to reach.</summary>
internal sealed class RareScreens : Exhibit
{
    /// <summary>
    /// The order here decides the keys: the first entry answers to Digit1 and the eighth to Digit8.
    /// The lambdas put off reading Facade until the key is pressed, as it may not be ready when
    /// this array is built.
    /// </summary>
    private static readonly Action[] Calls =
    [
        () =>
            ProxyReward.ShowRewardUI([
                new GiveInventoryItems(Items.Coins(250), Items.Keys(2)),
                new ChangeMap(MapList.Yard),
            ]),
        () => new ChangeMap(MapList.Yard).GiveReward(),
        () => AdCards.Rewarded.Spawn(),
        () => AdCards.Interstitial.Spawn(),
        () => Facade.UI?.Get<FakeRewardedVideoUI>().SetCallbacks(HideFakeAd, HideFakeAd),
        ProxyAds.ShowNoAdsText,
        () => Facade.State.SceneSaves.AddSave(new SceneSaveData { SceneName = "Yard", SaveName = "06/15/2030 12:00" }),
        ShowMarkers,
    ];

    protected override void Build(Scene scene)
    {
        LobbyScene.Definition.Recipe(scene);
        EveryFrame(
            scene,
            () =>
            {
                foreach (var (number, call) in Calls.Index())
                    if (Keys.WasPressed(Key.Digit1 + number))
                        call();
            }
        );
    }

    /// <summary>
    /// Serves as both callbacks of the fake ad, so either outcome only closes it and pays nothing.
    /// </summary>
    private static void HideFakeAd() => Facade.UI?.TryHide<FakeRewardedVideoUI>();

    private static void ShowMarkers()
    {
        // The markers get a system list of their own, which must be initialised before its Run is
        // called each frame. Another press adds another list and three more goals.
        var systems = Facade.SharedData!.NewSystemList().Add(new WaypointMarkerSystem());
        systems.Init();
        EveryFrame(Stage.ActiveScene, systems.Run);
        foreach (var place in new Vector3[] { new(35, 12, -9), new(-90, 8, 0), new(20, 5, 120) })
            EcsFactory.RegisterInEcs(
                Stage.ActiveScene.Add("Goal", place).Add(new WaypointMarkerComponent { ViewPrefab = Markers.Goal }),
                Facade.SharedData.World
            );
    }
}
