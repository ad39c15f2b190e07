using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.UI.Effects;
using Brindlecove.Game.UI.Menus;
using Brindlecove.Game.UI.Messages;

namespace Brindlecove.Content.Screens;

public static class LobbyScreen
{
    public static readonly Template Template = new(
        nameof(UI_Lobby),
        root =>
        {
            var screen = root.AsArea();
            screen.GameName(116).At(Anchor.Top, 0, 30);
            AddPurse(screen.Row().At(Anchor.TopRight, Theme.Margin, Theme.Margin));

            var menu = screen.Column(18).At(Anchor.Bottom, 0, 40);
            var start = menu.Button("Start", icon: Icons.Play).Sized(300, 80).Shining();
            start.Caption.Style = Theme.Title.On(Theme.Primary).Style;
            start.Icon.Sized(38);
            var others = menu.Row();

            root.Add(
                new UI_Lobby
                {
                    StartGameButton = start,
                    SettingsButton = others.Button("Settings", Theme.Secondary, Icons.Settings),
                    TutorHand = start.Area().Sized(0).At(Anchor.Right, 44, 6).PointingHand().SceneObject,
                }
            );
        }
    );

    private static void AddPurse(Row corner)
    {
        var counter = corner.Counter("", Icons.Coin);
        var purse = counter.SceneObject;
        purse.Add(
            new InventoryPanelUI
            {
                Config = Items.Coin,
                Icon = counter.Icon,
                Text = counter.Caption,
            }
        );
        var pulse = purse.Add<ScaleUpObject>();
        purse.Add(new UIEventListener { Events = [new(UIEventType.Of<UIEvent_GiveReward>(), pulse.ScaleUpAndDown)] });
    }
}
