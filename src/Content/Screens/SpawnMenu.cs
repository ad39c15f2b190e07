/*
 * Builds the spawn menu: tabs along the top, a list of side tabs, and a scrolling list of zones
 * that each hold a grid of icons. Build makes the frame and hands UI_SelectObject the holders and
 * the templates for tabs, zones and icons, so the contents are made from those at run time. Icons
 * come in five variants, one for each Mark, which differ in the veil over the picture and in which
 * view fields are set.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Text;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Progression.Shop;
using Brindlecove.Game.UI.SpawnMenu;

namespace Brindlecove.Content.Screens;

public static class SpawnMenu
{
    private static readonly AnimatorController Throb = AnimatorController.Playing(
        Clip.Loop("Throb", 0.9f, c => c.Pulse(Clip.Self, x: 0.08f, y: 0.08f))
    );

    private static readonly TextLook SmallPrint = new(new TextStyle { Size = 14 }, Palette.Brown);

    /// <summary>
    /// Goes to UI_SelectObject as TagIcons. The keys are matched exactly, capitals included, so a
    /// tag spelt differently finds no icon here.
    /// </summary>
    private static readonly Dictionary<string, Sprite> TagIcons = new()
    {
        ["Props"] = Icons.Cube,
        ["Building"] = Icons.Building,
        ["Furniture"] = Icons.Furniture,
        ["Toys"] = Icons.Toys,
        ["Explosives"] = Icons.Explosives,
        ["Creatures"] = Icons.Creatures,
        ["Vehicles"] = Icons.Vehicles,
        ["Weapons"] = Icons.Weapons,
        ["Tools"] = Icons.Tools,
        ["Offers"] = Icons.Offers,
    };

    /// <summary>
    /// Made once and used for every opening. The two differ only in their unselected colour, and
    /// OfferTab serves both offers and offer packs.
    /// </summary>
    private static readonly Template PlainTab = Tab(Theme.Unselected);
    private static readonly Template OfferTab = Tab(Palette.Lime.Lighter(0.45f));
    private static readonly Template Zone = new("Zone", BuildZone);

    public static readonly Template Template = new("UI_SelectObject", Build);

    /// <summary>
    /// What stands between the player and an item. It picks the veil's pill and the view field that
    /// receives the veil, and None leaves the picture bare.
    /// </summary>
    private enum Mark
    {
        None,
        Ad,
        Price,
        Pack,
        LootBox,
    }

    private static void Build(SceneObject root)
    {
        var popup = root.AsArea().Popup("Toy box", 1160, 620);
        var close = popup.CloseButton();
        // The Tab key works the close button while the menu is up.
        close.SceneObject.Add(new Binding(Key.Tab));

        // The tabs are as wide as their words, which are all of one size.
        var top = popup.Row(8, Anchor.Left).Tall(46);
        // Lets the row grow with its tabs, however many are added later.
        top.Widget.FitsContent = Axes.Horizontal;
        var middle = popup.Row(4).Grow();
        var side = middle.ScrollList(spacing: 10).Wide(230);
        var zones = middle.Panel(Finish.Well()).ScrollList(spacing: 0).Inset(6);
        zones.Items.Padding = new Insets(14, 0);

        var menu = root.Add(
            new UI_SelectObject
            {
                CloseButton = close,
                TabHolderTop = top.SceneObject,
                TabSideRect = side,
                ZoneRect = zones,
                CacheHolder = root.AddChild("Idle icons"),
                TagIcons = TagIcons,
                TabPrefab = PlainTab,
                OffersTabPrefab = OfferTab,
                OfferPackTabPrefab = OfferTab,
                ZonePrefab = Zone,
                IconPrefab = Icon(Mark.None),
                AdsIconPrefab = Icon(Mark.Ad),
                BuyByInventoryIconPrefab = Icon(Mark.Price),
                OfferByInventoryIconPrefab = Icon(Mark.Pack),
                LootBoxIconPrefab = Icon(Mark.LootBox),
            }
        );
        // Needs the finished menu, so it has to come after the Add above.
        root.Add(PicturesAhead.OfSpawnMenu(menu));
    }

    private static Template Tab(Color unselected) =>
        new(
            "Tab",
            root =>
            {
                var cell = root.Add(new Row()).Tall(46);
                var tab = cell.Tab("").Grow();
                // Reaches the row that the Tab helper put on the same object, and halves its side
                // padding from 16 to 8.
                tab.SceneObject.Require<Row>().Padding = new Insets(8, 0);
                // The with expression makes a changed copy, so the theme's shared style stays as
                // it is. SmallestShare of 1 keeps the words at their full 18, where a lower share
                // would let long ones shrink.
                tab.Caption.Style = tab.Caption.Style with { Size = 18, SmallestShare = 1 };
                tab.Caption.Grow();
                // Icon is the small picture in the tab's row. Sample is a larger one laid on the
                // face, hidden at first.
                root.Add(
                    new UI_SelectObjectTab
                    {
                        Button = tab,
                        TitleText = tab.Caption,
                        Icon = tab.Icon,
                        Sample = tab.Face.Icon(null, 38).At(Anchor.Left, 6).Hidden(),
                        Back = tab.Face,
                        ColorSelect = Theme.Selected,
                        ColorUnselect = unselected,
                        NewContentPanel = tab.CountBadge(),
                    }
                );
            }
        );

    private static void BuildZone(SceneObject root)
    {
        // The zone is as tall as its heading and grid together, so the list can stack zones of any
        // length. The list's own spacing is 0, and the gap between zones comes from the column's
        // padding below.
        root.AsArea().Widget.FitsContent = Axes.Vertical;
        var zone = root.Add(new Column { Spacing = 8, Padding = new Insets(0, 4, 0, 12) });

        var head = zone.Row().Tall(40);
        var title = head.Label("", Theme.Heading.Left).Grow();
        var pack = head.Button("", Theme.Secondary).Tall(36);
        var grid = zone.Grid(152, 162);
        // Keeps a short row of icons at the left, where the first one belongs.
        grid.Alignment = Anchor.TopLeft;

        // The pack button's caption starts blank and doubles as its PriceText.
        root.Add(
            new UI_SelectObjectIconZone
            {
                Title = title,
                IconHolder = grid.SceneObject,
                BuyByInventoryButton = pack.SceneObject.Add(
                    new BuyPackByInventoryInTag2Button { Button = pack, PriceText = pack.Caption }
                ),
            }
        );
    }

    private static Template Icon(Mark mark) =>
        new(
            "Icon",
            root =>
            {
                var tile = root.AsArea().Tile();
                // Veil returns a nullable tuple, which is what gives the null in this conditional
                // a type.
                var veil = mark == Mark.None ? null : Veil(tile, mark);
                var badge = tile.Badge("New").SceneObject;
                // At most one of the four lock views is set. With Mark.Price the veil goes to
                // BuyByInventoryView and its pill's caption to PriceText, while the ad, pack and
                // loot box views stay null. With Mark.None all of them are null.
                root.Add(
                    new UI_SelectObjectIcon
                    {
                        Button = tile,
                        Icon = tile.Picture,
                        Title = tile.Caption,
                        SelectGO = tile.Selection,
                        AdditionalIcon = tile.Stage.Icon(null, 24).At(Anchor.TopRight, 4, 14),
                        AvailableFirstUseRewardView = FirstUseMark(tile),
                        NewView = badge.Add(
                            new NewSelectObjectIconView
                            {
                                NewViewAnimator = badge.Add(new Animator { Controller = Throb }),
                            }
                        ),
                        AdsView = mark == Mark.Ad ? veil?.Object : null,
                        BuyByInventoryView = mark == Mark.Price ? veil?.Object : null,
                        OfferByInventoryView = mark == Mark.Pack ? veil?.Object : null,
                        LootBoxView = mark == Mark.LootBox ? veil?.Object : null,
                        PriceText = mark == Mark.Price ? veil?.Text : null,
                    }
                );
            }
        );

    private static SceneObject FirstUseMark(Tile tile)
    {
        var tag = tile.Stage.Row().Backed(Finish.Flat(Color.White, Finish.Round), new Insets(6, 0)).Tall(20);
        tag.At(Anchor.TopLeft, -2, -2).Label(CatalogueList.FirstUsePrizeText, SmallPrint);
        return tag.SceneObject;
    }

    /// <summary>Dims a locked picture, and says what unlocks it.</summary>
    private static (SceneObject Object, Label Text)? Veil(Tile tile, Mark mark)
    {
        // Covers the stage and not the whole tile, so the caption below stays undimmed.
        var veil = tile.Stage.Panel(Finish.Flat(Palette.Ink.WithAlpha(0.3f), radius: 11));
        // The price pill starts blank because its text is filled in through PriceText. The last
        // arm takes whatever isn't named above it, so a new Mark would read "Loot box" until it
        // gets its own arm.
        var pill = mark switch
        {
            Mark.Ad => veil.Pill("Watch ad", Theme.Advert, Icons.Ad),
            Mark.Price => veil.Pill("", Theme.Secondary, Icons.Lock),
            Mark.Pack => veil.Pill("In the pack", Theme.Secondary, Icons.Lock),
            _ => veil.Pill("Loot box", Theme.Accent, Icons.Lock),
        };
        return (veil.SceneObject, pill.At(Anchor.Bottom, 0, 4).Caption);
    }
}
