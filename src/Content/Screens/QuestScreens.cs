/*
 * Defines the daily quests popup and its cell, the cell for a map's quests, and two pieces that
 * other screens add to themselves. DailyQuestsButton makes a button with a badge, and MapQuestList
 * makes a column that receives its cells later. UI_MapQuests is handed its cell as a prefab here,
 * but UI_DailyQuests is given only a parent for its cells, so DailyCell has to reach it by another
 * way.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Views;
using Brindlecove.Game.Progression.DailyQuests;
using Brindlecove.Game.Progression.MapQuests;

namespace Brindlecove.Content.Screens;

public static class QuestScreens
{
    public static readonly Template Daily = new(
        nameof(UI_DailyQuests),
        root =>
        {
            var popup = root.AsArea().Popup("Daily quests", width: 820, height: 620);
            var list = popup.ScrollList();
            popup.Label("New quests come with each new day.", Theme.Caption);
            root.Add(
                new UI_DailyQuests { CloseButton = popup.CloseButton(), QuestViewParent = list.Items.SceneObject }
            );
        }
    );

    public static readonly Template DailyCell = new(
        nameof(UI_DailyQuestCell),
        root =>
        {
            var cell = root.AsArea().Tall(62);
            // Both backgrounds are built into every cell, and neither is hidden here.
            // UI_DailyQuestCell gets them as a pair, for a quest that is complete and one that is
            // not.
            var open = cell.Panel(Finish.Card());
            var done = cell.Panel(Finish.Flat(Palette.Lime.Lighter(0.6f), radius: 16));
            var row = cell.Row(14).Inset(new Insets(14, 0));
            var icon = row.Icon(null, 40).Tinted(Theme.Accent);
            var text = row.Label("", Theme.Strong.Left).Grow();
            var reward = row.Pill("", Theme.Secondary, Icons.Coin);

            // The bar, the tick and the Claim button all lie in this one area of fixed size, so
            // the row keeps its layout whichever of them is shown. None starts hidden.
            var status = row.Area("Status").Sized(170, 44);
            var bar = status.Bar(Theme.Primary).Wide(170).At(Anchor.Center);
            var tick = status.Icon(Icons.Tick, 34).Tinted(Palette.Green).At(Anchor.Center);
            root.Add(
                new UI_DailyQuestCell
                {
                    QuestIcon = icon,
                    QuestText = text,
                    RewardIcon = reward.Icon,
                    RewardText = reward.Caption,
                    ProgressBar = bar.SceneObject.Add(
                        new UI_ProgressBar { FillImage = bar.Level, ProgressText = bar.Caption }
                    ),
                    CompleteButton = status.Button("Claim").Sized(170, 42).At(Anchor.Center, 0, 2),
                    NotCompleteBackground = open.SceneObject,
                    CompleteBackground = done.SceneObject,
                    CompleteView = tick.SceneObject,
                }
            );
        }
    );

    private static readonly Template MapCell = new(
        nameof(UI_MapQuestCell),
        root =>
        {
            // The row is added to the root itself, so the cell's own object is what takes its
            // width from its content. A longer progress text widens the strip, while its height
            // stays at 32.
            var line = root.Add(new Row { Spacing = 8 })
                .Backed(Finish.Flat(Palette.Ink.WithAlpha(0.55f)), new Insets(10, 0))
                .Sized(32);
            line.Widget.FitsContent = Axes.Horizontal;
            line.Icon(Icons.Flag, 18).Tinted(Palette.Yellow);
            root.Add(new UI_MapQuestCell { ProgressText = line.Label("", Theme.SmallOverlay) });
        }
    );

    extension(WidgetPart parent)
    {
        public IconButton DailyQuestsButton()
        {
            var button = parent.HudButton(Icons.Quest).Named("Daily quests");
            // The badge is made as part of the button and passed on as the notification view, so
            // it moves with the button wherever the parent puts it.
            button.SceneObject.Add(
                new OpenDailyQuestsButton { Button = button, NotificationView = button.Badge("!").SceneObject }
            );
            return button;
        }

        public UI_MapQuests MapQuestList()
        {
            // One object is both the home of the component and the holder of its cells. Hiding or
            // removing it therefore takes the cells along with it.
            var list = parent.Column(6, Anchor.TopLeft).Named("Map quests").SceneObject;
            return list.Add(new UI_MapQuests { CellPrefab = MapCell.Read<UI_MapQuestCell>(), CellsHolder = list });
        }
    }
}
