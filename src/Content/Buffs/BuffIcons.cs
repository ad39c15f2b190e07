/*
 * Builds the tile for a timed effect in two sizes, and gives a row the holder that makes its icons
 * from one of them. Both sizes come from the same recipe, so a change to Tile alters both.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.HealthBars;

namespace Brindlecove.Content.Buffs;

/// <summary>The tiles that show timed effects. A shade creeps over each as its time runs out.</summary>
public static class BuffIcons
{
    public static readonly Template Small = Tile(size: 30);
    public static readonly Template Large = Tile(size: 46);

    public static BuffIconHolder Showing(this Row row, Template tile) =>
        row.SceneObject.Add(new BuffIconHolder { IconPrefab = tile.Read<BuffIcon>() });

    /// <summary>
    /// Corners and margins are shares of the size: at 30 the corner is 7.5 and the picture's inset
    /// 1.875.
    /// </summary>
    private static Template Tile(float size) =>
        new(
            "Buff icon",
            root =>
            {
                // Parts are made from back to front: white ground, picture, shade, then count, so
                // the shade can cover the picture and leave the number readable.
                var tile = root.AsArea().Sized(size);
                tile.Panel(Finish.Flat(Palette.White, size / 4));
                root.Add(
                    new BuffIcon
                    {
                        Picture = tile.Child(new Image()).Inset(size / 16),
                        Filler = tile.Panel(Finish.Flat(Palette.Ink.WithAlpha(0.55f), size / 4)),
                        Count = tile.Label("", Theme.SmallOverlay).Sized(20).At(Anchor.BottomRight, -3, -3),
                    }
                );
            }
        );
}
