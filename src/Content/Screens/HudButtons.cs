/*
 * Makes the buttons and the purse that HUDs put in their corners. Each method adds a widget to the
 * parent it is called on, then adds the game component that gives it behaviour to the widget's own
 * scene object, so the two live and go together. The button methods return the button for the
 * caller to place; the purse is finished when the call ends and keeps itself going by listening
 * for events.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.UI.Effects;
using Brindlecove.Game.UI.Menus;
using Brindlecove.Game.UI.Messages;

namespace Brindlecove.Content.Screens;

/// <summary>The buttons that several HUDs have, each wired and ready to be placed.</summary>
public static class HudButtons
{
    extension(WidgetPart parent)
    {
        public IconButton PauseButton()
        {
            var button = parent.HudButton(Icons.Pause).Bound(Key.Escape).Named("Pause");
            button.SceneObject.Add(new OpenSettingsButton { Button = button });
            return button;
        }

        public IconButton ClearAllButton()
        {
            var button = parent.HudButton(Icons.Broom).Named("Clear all");
            // The argument runs first, so the ad mark is already on the button when the component
            // receives it. The click can be wired only once Add has returned the component.
            var clear = button.SceneObject.Add(new UI_ClearAllButton { AdsView = button.AdMark().SceneObject });
            button.Clicked += clear.OnButton_ClearAll;
            return button;
        }

        /// <summary>The coins, or another item, which swell when a reward comes.</summary>
        public void Purse(ItemConfig? item = null)
        {
            // The caption starts empty and the icon starts as the coin even for another item. Both
            // are handed to InventoryPanelUI with the item's config.
            var counter = parent.Counter("", Icons.Coin);
            var purse = counter.SceneObject;
            purse.Add(
                new InventoryPanelUI
                {
                    Config = item ?? Items.Coin,
                    Icon = counter.Icon,
                    Text = counter.Caption,
                }
            );
            // The listener names only the type of event, so the purse swells for a reward whatever
            // item it counts.
            var pulse = purse.Add<ScaleUpObject>();
            purse.Add(
                new UIEventListener { Events = [new(UIEventType.Of<UIEvent_GiveReward>(), pulse.ScaleUpAndDown)] }
            );
        }

        /// <summary>Leaves at once, without asking.</summary>
        public IconButton LobbyButton()
        {
            var button = parent.HudButton(Icons.Home).Named("Lobby");
            button.SceneObject.Add(new BackToLobbyButton { Button = button });
            return button;
        }
    }
}
