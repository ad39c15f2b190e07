using Brindlecove.Game.Core.Catalogue;

namespace Brindlecove.Content.Props;

/// <summary>A place in the spawn menu: a top tab and one of its side tabs. They are shown in the order declared here.</summary>
public sealed record Shelf(string Top, string Side)
{
    private static readonly List<Shelf> Declared = [];

    public static readonly Shelf Crates = Declare("Props", "Crates");
    public static readonly Shelf Breakables = Declare("Props", "Breakables");
    public static readonly Shelf Fuel = Declare("Explosives", "Fuel");
    public static readonly Shelf Bombs = Declare("Explosives", "Bombs");

    public static IReadOnlyList<ContentsConfig.TagOrderData> TagOrder =>
        [
            .. Declared
                .GroupBy(shelf => shelf.Top, shelf => shelf.Side)
                .Select(tab => new ContentsConfig.TagOrderData(tab.Key, [.. tab])),
        ];

    private static Shelf Declare(string top, string side)
    {
        Declared.Add(new Shelf(top, side));
        return Declared[^1];
    }
}
