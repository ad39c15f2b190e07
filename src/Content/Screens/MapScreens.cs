/*
 * Defines the popup for choosing a map, the tile it uses for each one, and the popup that offers a
 * change of map. SelectMap counts the sandboxes and the other games in the settings to size
 * itself, then passes UI_SelectMap two empty grids and the tile to fill them with. The maps config
 * must be ready before that template is built. A second popup, about an old save, is built hidden
 * in the same tree.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Menus;

namespace Brindlecove.Content.Screens;

public static class MapScreens
{
    /// <summary>
    /// The tile sizes serve both the grids and the sums for the popup's width and height, so the
    /// two stay in step.
    /// </summary>
    private const float TileWidth = 254;
    private const float TileHeight = 204;
    private const float HeadingHeight = 32;

    private static readonly Template MapButton = new(
        nameof(UI_SelectMapButton),
        root =>
        {
            var tile = root.AsArea().Tile(isPhoto: true);
            tile.Caption.Style = Theme.Strong.Style;
            root.Add(
                new UI_SelectMapButton
                {
                    Button = tile,
                    Icon = tile.Picture,
                    TitleText = tile.Caption,
                    AdditionalTitleText = tile
                        .Stage.Label("", Theme.SmallOverlay)
                        .Sized(230, 26)
                        .At(Anchor.Bottom, 0, 4),
                    SelectGO = tile.Selection,
                    AdsViewGO = tile.AdMark().SceneObject,
                }
            );
        }
    );

    public static readonly Template SelectMap = new(
        nameof(UI_SelectMap),
        root =>
        {
            var (sandboxes, games) = (CountMaps(isSandbox: true), CountMaps(isSandbox: false));
            // The fuller shelf sets the columns, from 1 to 4. The lower bound matters when there
            // are no maps, as ShelfHeight divides by this number.
            var columns = Math.Clamp(Math.Max(sandboxes, games), 1, 4);
            var popup = root.AsArea().Popup("Where to?", columns * (TileWidth + Theme.Gap) + 76);
            // With 5 sandboxes and 2 games there are 4 columns, so two rows and one. That comes to
            // 708 and three gaps, which is cut to 540, and the rest is reached by scrolling.
            var height = MathF.Min(540, ShelfHeight(sandboxes, columns) + ShelfHeight(games, columns) + 16);
            var shelves = popup.ScrollList(spacing: 8).Tall(height).Items;

            // Hiding this area hides the whole question, so UI_SelectMap is given the area's
            // object as OldSave and not the popup inside it.
            var question = root.AsArea().Area("Old save").Hidden();
            var choice = question.Popup("Welcome back", 560, color: Theme.Secondary);
            choice.Label("Pick up where you left off?", Theme.Heading);
            var savedAt = choice.Label("", Theme.Caption);
            var answers = choice.Row();
            var anew = answers.Button("New game", Theme.Secondary, Icons.Plus);
            var resume = answers.Button("Continue", icon: Icons.Play);

            root.Add(
                new UI_SelectMap
                {
                    CloseButton = popup.CloseButton(),
                    SandboxButtonsHolder = Shelf(shelves, "Sandboxes", sandboxes),
                    ModesButtonsHolder = Shelf(shelves, "Games", games),
                    SelectMapButtonPrefab = MapButton.Read<UI_SelectMapButton>(),
                    OldSave = question.SceneObject,
                    OldSave_Continue = resume,
                    OldSave_Continue_AD = resume.AdMark().SceneObject,
                    OldSave_Continue_Text = savedAt,
                    OldSave_New = anew,
                    OldSave_Back = choice.CloseButton(),
                }
            );
        }
    );

    public static readonly Template ChangeMap = new(
        nameof(UI_ChangeMap),
        root =>
        {
            var popup = root.AsArea().Popup("Fancy a trip?", 520);
            root.Add(
                new UI_ChangeMap
                {
                    Icon = popup.Panel(Finish.Well()).Tall(290).Photo().Inset(6),
                    NameText = popup.Label("", Theme.Heading),
                    AdsButton = popup.Button("Watch an ad and go", Theme.Advert, Icons.Ad),
                    CloseButton = popup.CloseButton(),
                }
            );
        }
    );

    private static int CountMaps(bool isSandbox) =>
        Facade.Settings.MapsConfig.Maps.Count(map => map.IsSandbox == isSandbox);

    /// <summary>
    /// The cast keeps the fraction for rounding up: 5 maps in 4 columns is 1.25, so 2 rows. An
    /// empty shelf counts as nothing, in line with the heading that Shelf leaves out.
    /// </summary>
    private static float ShelfHeight(int maps, int columns) =>
        maps == 0 ? 0 : HeadingHeight + MathF.Ceiling((float)maps / columns) * (TileHeight + Theme.Gap) + 8;

    /// <summary>
    /// Even with no maps the grid is made and returned, so the caller always has a holder. Only the
    /// heading is left out.
    /// </summary>
    private static SceneObject Shelf(LineLayout shelves, string title, int maps)
    {
        if (maps > 0)
            shelves.Label(title, Theme.Heading.Left).Tall(HeadingHeight);
        var grid = shelves.Grid(TileWidth, TileHeight);
        grid.Alignment = Anchor.TopLeft;
        return grid.SceneObject;
    }
}
