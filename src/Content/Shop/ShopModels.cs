/*
 * Builds the models that the shop shows for a parcel, a hoard, sums of coins and freedom from ads.
 * StandIn pairs a title with a shape and makes the template; ParcelShape, Fortune and Forbidden
 * put the shapes together, and Stack serves both the coins and the hoard. The title becomes the
 * name of the template, which ShopTabs and Tuning use as a title in turn, so a change here shows
 * there.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Props;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Shop;

/// <summary>Stand-ins for what is on sale but is no toy. Each is named as the shop lists it.</summary>
public static class ShopModels
{
    public static readonly Template Parcel = StandIn("Parcel", () => ParcelShape);

    public static readonly Template Hoard = StandIn(
        "Pirate hoard",
        () =>
            [
                Treasures.ChestShape.At(0, 0, -0.25f),
                Treasures.CrownShape.Scale(0.6f).Roll(-10).At(0.1f, 0.95f, -0.25f),
                Treasures.CoinShape.Scale(0.5f).Pitch(68).On(-0.45f, 0, 0.42f),
                Stack(3).Scale(0.3f).At(0.45f, 0, 0.5f),
            ]
    );

    /// <summary>
    /// Two stacks are 3 and 2 coins high, five run from 6 down to 2, and nine from 10 down to 2.
    /// With the coin on top, that makes 6, 21 and 55 coins.
    /// </summary>
    public static readonly Template FewCoins = StandIn("Pocket money", () => Fortune(stacks: 2));
    public static readonly Template ManyCoins = StandIn("Tidy sum", () => Fortune(stacks: 5));
    public static readonly Template HeapsOfCoins = StandIn("Small fortune", () => Fortune(stacks: 9));

    public static readonly Template NoBanner = StandIn("No banner", () => Forbidden(Palette.Teal, boardHeight: 0.36f));
    public static readonly Template NoBreaks = StandIn("No ad breaks", () => Forbidden(Palette.Blue, 0.66f));
    public static readonly Template NoWatching = StandIn("Free rewards", () => Forbidden(Palette.Purple, 0.66f));

    /// <summary>
    /// The ribbon is 0.02 wider than what it wraps, 1.02 against 1 on the box and 1.14 against 1.12
    /// on the lid, so it stands out from the sides.
    /// </summary>
    public static Shape ParcelShape =>
        [
            Box(1, 0.75f, 1).On(0, 0, 0).Paint(Palette.Teal.Glossy),
            Box(1.12f, 0.24f, 1.12f).On(0, 0.7f, 0).Paint(Palette.Teal.Lighter(0.2f).Glossy),
            Group(
                Palette.Pink.Glossy,
                Block(0.2f, 0.72f, 1.02f).On(0, 0, 0).Around(4),
                Block(0.2f, 0.27f, 1.14f).On(0, 0.685f, 0).Around(4),
                Ring(0.17f, 0.08f).AlongZ().Scale(1.3f, 0.9f, 2.4f).Roll(25).At(0.25f, 1.12f, 0).MirrorX(),
                Ball(0.12f).At(0, 1.02f, 0)
            ),
        ];

    private static Template StandIn(string title, Func<Shape> shape)
    {
        // Made once, outside the lambda, so whatever is built from the template shows the same
        // model.
        var model = new Model(shape);
        return new Template(title, root => root.Show(model));
    }

    /// <summary>
    /// Each coin lies 0.24 above the last and up to 0.05 to the side. Fortune places its top coin
    /// by the same 0.24, so the two must change together.
    /// </summary>
    private static Shape Stack(int coins) =>
        Each(coins, level => Treasures.CoinShape.On(0.05f * MathF.Sin(level * 2.4f), level * 0.24f, 0));

    /// <summary>Stacks in a spiral, tallest in the middle, with one coin standing on top.</summary>
    private static Shape Fortune(int stacks) =>
        [
            Each(stacks, i => Stack(Math.Max(2, stacks + 1 - i)).At(0, 0, i == 0 ? 0 : 0.95f + i * 0.15f).Yaw(i * 137)),
            Treasures.CoinShape.AlongZ().On(0, (stacks + 1) * 0.24f, 0),
        ];

    /// <summary>A screen with a play mark on it, struck out, on a post.</summary>
    private static Shape Forbidden(Color screen, float boardHeight)
    {
        // Built around its own origin and lifted by 1.2 at the end. The play mark is scaled with
        // the board: 0.72 * 0.36 makes it about 0.26 high on the banner, 0.72 * 0.66 about 0.48 on
        // the others.
        Shape sign =
        [
            Drum(0.7f, 0.06f, sides: 32).AlongZ().Paint(Palette.White),
            Box(0.92f, boardHeight, 0.12f).Paint(screen.Glossy),
            Extrusion(0.15f, [(0.3f, -0.36f), (0.3f, 0.36f), (-0.36f, 0)])
                .Scale(boardHeight, boardHeight, 1)
                .Paint(Palette.Yellow),
            Group(
                Palette.Red.Glossy,
                Tube(0.78f, 0.2f, wall: 0.13f, sides: 32).AlongZ(),
                Box(1.4f, 0.09f, 0.19f).Roll(45)
            ),
        ];
        return
        [
            sign.At(0, 1.2f, 0),
            Group(Surfaces.Iron, Drum(0.06f, 0.45f).On(0, 0, 0), Cone(0.36f, 0.12f, topRadius: 0.1f).On(0, 0, 0)),
        ];
    }
}
