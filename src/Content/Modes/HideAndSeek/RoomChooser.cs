/*
 * Builds the screen where the player picks a room and then a side, Hide or Seek. Build lays out
 * the widgets first and then hands them to HideAndSeekChapterCell and UI_HS_SelectGame, so the
 * captions made empty here are left for components to fill. Room tiles come from the Cell
 * template, passed on as a RoomCell prefab together with the scroll list that holds them. Side
 * makes the two large buttons at the bottom, and BuildCell makes one tile with its wins, star and
 * lock.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Modes.HideAndSeek.Screens;
using Brindlecove.Game.Progression.Inventory;

namespace Brindlecove.Content.Modes.HideAndSeek;

/// <summary>The screen on which a round of hide-and-seek is chosen.</summary>
public static class RoomChooser
{
    private const float TileWidth = 290;
    private const float TileHeight = 236;

    private static readonly Color Night = Color.Mix(Palette.Ink, Palette.Purple, 0.25f);
    private static readonly Framing Portrait = new() { Yaw = 195, Pitch = 8 };

    private static readonly Template Cell = new(nameof(RoomCell), BuildCell);

    public static readonly Template Template = new(nameof(UI_HS_SelectGame), Build);

    private static void Build(SceneObject root)
    {
        var screen = root.AsArea();
        // First on the screen, so the rest lies over it, and it blocks the pointer so that clicks
        // stop here.
        screen.Child(new Image { Color = Night, BlocksPointer = true });
        screen.Vignette(Palette.Ink.Darker(0.6f));
        screen.LobbyButton().Bound(Key.Escape).At(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        var keys = screen.Counter("", Icons.Key).At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        keys.SceneObject.Add(
            new InventoryPanelUI
            {
                Config = Items.Key,
                Icon = keys.Icon,
                Text = keys.Caption,
            }
        );

        var page = screen.Column(6).Wide(1220).At(Anchor.Center);
        var number = page.Label("", Theme.Overlay).Tinted(Palette.Yellow);
        var name = page.Label("", Theme.Banner);

        var shelf = page.Area("Rooms").Tall(TileHeight + 36);
        // Room for three tiles: 3 * (290 + 18) + 4 = 928. The page is 1220 wide, which leaves 292,
        // and the two arrows take 108 each (72 wide, set in by 36). Wider tiles would soon run
        // under the arrows.
        var rooms = shelf.ScrollList(Axes.Horizontal, spacing: 18).Sized(3 * (TileWidth + 18) + 4, TileHeight + 34);
        rooms.Items.Alignment = Anchor.Center;
        var previous = shelf.IconButton(Icons.Back, size: 72).At(Anchor.Left, 36).Bound(Key.Left);
        var next = shelf.IconButton(Icons.Next, size: 72).At(Anchor.Right, 36).Bound(Key.Right);
        // Hangs from the next button, 36 above its top, yet is handed over as an object of its
        // own, so the lock can be shown or hidden without the button.
        var price = next.Pill("", Palette.Ink, Icons.Lock).At(Anchor.Top, 0, -36);

        page.Label("The first win of a room on each side earns a key. Keys open the next chapter.", Theme.SmallOverlay)
            .Tall(30);
        var sides = page.Row(40).Tall(196);
        // The initialiser is evaluated before root.Add runs, so the chapter cell and both side
        // buttons exist by then. It also sets the order in the row: Hide is made before Seek.
        root.Add(
            new UI_HS_SelectGame
            {
                ChapterCell = shelf.SceneObject.Add(
                    new HideAndSeekChapterCell
                    {
                        NameText = name,
                        NumberText = number,
                        CellPrefab = Cell.Read<RoomCell>(),
                        CellsHolder = rooms.Items.SceneObject,
                        ScrollRect = rooms,
                    }
                ),
                PreviousChapterButton = previous,
                NextChapterButton = next,
                NextChapterItemsLockView = price.SceneObject,
                NextChapterItemsLockText = price.Caption,
                NoHasItemsLockColor = Palette.Red.Lighter(0.25f),
                HideButton = Side(
                        sides,
                        "Hide",
                        "Do your chores, take the key and slip out.",
                        Candles.Bots[1],
                        Theme.Accent
                    )
                    .Bound(Key.Digit1),
                SeekButton = Side(
                        sides,
                        "Seek",
                        "Snuff out at least half of the candles in time.",
                        Moth.Bot,
                        Theme.Advert
                    )
                    .Bound(Key.Digit2),
            }
        );
    }

    /// <summary>
    /// Adds one card to the row and returns its button, leaving the key binding to the caller. The
    /// button goes on the panel's own object, so the whole card is the button. The portrait is 190
    /// high and set 4 above the bottom of a panel 164 high, so it stands 30 proud of the top.
    /// </summary>
    private static Button Side(Row sides, string title, string aim, Template who, Color color)
    {
        var face = sides.Panel(Finish.Candy(color, radius: 24)).Sized(430, 164).Named(title);
        face.Icon(Snapshot.Of(who, Portrait), 190).At(Anchor.BottomLeft, 0, 4);
        var words = face.Column(0).Wide(226).At(Anchor.Right, 16, 4);
        words.Label(title, Theme.Banner.On(color));
        words.Label(aim, Theme.SmallOverlay.On(color).Wrapped);
        return face.SceneObject.Add<Button>();
    }

    private static void BuildCell(SceneObject root)
    {
        var tile = root.AsArea().Sized(TileWidth, TileHeight).Tile(isPhoto: true);
        tile.Caption.Style = Theme.Strong.Style;
        var wins = tile.Stage.Row(6).Tall(28).At(Anchor.Bottom, 0, 8);
        // Each side has two pills, one for not yet won and one for won. Both are built here and
        // handed over, so each state has a view ready.
        var progress = new CompleteViewRoomCell
        {
            NotCompleteSurvivorGameView = wins.Pill("Hide", Palette.Slate, Icons.Key).SceneObject,
            CompleteSurvivorGameView = wins.Pill("Hide", Theme.Primary, Icons.Tick).SceneObject,
            NotCompleteMonsterGameView = wins.Pill("Seek", Palette.Slate, Icons.Key).SceneObject,
            CompleteMonsterGameView = wins.Pill("Seek", Theme.Primary, Icons.Tick).SceneObject,
            CompleteView = tile.Stage.Icon(Icons.GoldStar, 48).At(Anchor.TopRight, 6, 6).SceneObject,
        };
        var shutter = tile.Stage.Panel(Finish.Flat(Palette.Ink.WithAlpha(0.72f), radius: 11));
        shutter.Icon(Icons.Lock, 64);
        root.Add(
            new RoomCell
            {
                NameText = tile.Caption,
                Icon = tile.Picture,
                Button = tile,
                SelectView = tile.Selection,
                LockView = shutter.SceneObject,
                CompleteView = root.Add(progress),
            }
        );
    }
}
