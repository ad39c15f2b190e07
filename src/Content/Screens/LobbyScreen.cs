/*
 * Defines the lobby: the game's name at the top, the purse and daily quests in a corner, and a
 * menu at the bottom with a large Start button over a row of smaller ones. The widgets are made
 * first and then handed to UI_Lobby and StartTutorialButton.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Modes.Tutorial;
using Brindlecove.Game.UI.Menus;

namespace Brindlecove.Content.Screens;

public static class LobbyScreen
{
    public static readonly Template Template = new(
        nameof(UI_Lobby),
        root =>
        {
            var screen = root.AsArea();
            screen.GameName(116).At(Anchor.Top, 0, 30);
            var corner = screen.Row().At(Anchor.TopRight, Theme.Margin, Theme.Margin);
            corner.Purse();
            corner.DailyQuestsButton();

            var menu = screen.Column(18).At(Anchor.Bottom, 0, 40);
            var start = menu.Button("Start", icon: Icons.Play).Sized(300, 80).Shining();
            start.Caption.Style = Theme.Title.On(Theme.Primary).Style;
            start.Icon.Sized(38);
            var others = menu.Row();
            // The buttons stand in the order in which they are made, and some are made inside
            // initializers. Tutorial is therefore first in the row, and Settings, made for
            // UI_Lobby below, is last.
            root.Add(
                new StartTutorialButton
                {
                    Button = others.Button("Tutorial", Theme.Accent, Icons.Cap),
                    HideTutorialButtonCondition = new Condition_TutorialComplete(),
                    From = "Lobby",
                }
            );
            others.Button("Shop", Theme.Accent, Icons.Shop).OpensShop();
            others.Button("Loot boxes", Palette.Pink, Icons.Gift).OpensLootBoxes();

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
}
