using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;

namespace Brindlecove.Content.Maps.HideAndSeek;

/// <summary>
/// A rectangle of a floor plan, to be built on. Whatever makes a shape for it is handed a seed, which is always the
/// same for the same place.
/// </summary>
public sealed class Lot
{
    public required char Mark { get; init; }
    public required Plot Plot { get; init; }

    /// <summary>Its middle, facing along its length.</summary>
    public required Spot Spot { get; init; }

    public required float Length { get; init; }
    public required IReadOnlyList<Spot> Cells { get; init; }

    /// <summary>The foot of each cell's side that has floor before it, facing out.</summary>
    public required IReadOnlyList<Spot> Faces { get; init; }

    public Shape InMiddle(Func<int, Shape> make) => On([Spot], make);

    public Shape OnCells(Func<int, Shape> make) => On(Cells, make);

    public Shape OnFaces(Func<int, Shape> make) => On(Faces, make);

    private static Shape On(IEnumerable<Spot> spots, Func<int, Shape> make) =>
        [.. spots.Select(spot => spot.Put(make(SeedAt(spot.Position))))];

    private static int SeedAt(Vector3 place) =>
        (int)(Math.Abs(Math.Sin(place.X * 1.7 + place.Z * 5.3 + 0.4)) * 99991) % 997;
}
