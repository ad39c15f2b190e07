namespace Brindlecove.Content.Art;

internal readonly record struct Corner(Vector3 Position, Vector3 Normal);

/// <summary>The simplest collider that fits a form.</summary>
internal enum Fit
{
    Hull,
    Box,
    Ball,
    Capsule,
}

/// <summary>The closed skin of one basic shape, as polygons that run clockwise seen from outside.</summary>
internal sealed class Form
{
    public Form(IEnumerable<Corner[]> faces, Fit fit = Fit.Hull)
    {
        (Faces, Fit) = ([.. faces], fit);
        Points = [.. Faces.SelectMany(face => face).Select(corner => corner.Position).Distinct()];
    }

    public Corner[][] Faces { get; }
    public Vector3[] Points { get; }
    public Fit Fit { get; }

    public static Corner[] FlatFace(Vector3[] polygon)
    {
        var normal = Polygons.Normal(polygon);
        return [.. polygon.Select(point => new Corner(point, normal))];
    }

    public Form Faceted() => new(Faces.Select(face => FlatFace([.. face.Select(corner => corner.Position)])), Fit);

    public override bool Equals(object? obj) =>
        obj is Form other
        && Fit == other.Fit
        && Faces.Length == other.Faces.Length
        && Faces.Zip(other.Faces).All(pair => pair.First.AsSpan().SequenceEqual(pair.Second));

    public override int GetHashCode() => HashCode.Combine(Faces.Length, Points[0]);
}
