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
internal sealed class Form(IEnumerable<Corner[]> faces, Fit fit = Fit.Hull)
{
    public Corner[][] Faces { get; } = [.. faces];
    public Fit Fit => fit;
    public Vector3[] Points => field ??= [.. Faces.SelectMany(Positions).Distinct()];

    /// <summary>For each face, its triangles as indices of its corners.</summary>
    public (int A, int B, int C)[][] Triangles =>
        field ??= [.. Faces.Select(face => Polygons.Triangulate(Positions(face)))];

    public static Corner[] FlatFace(Vector3[] polygon)
    {
        var normal = Polygons.Normal(polygon);
        return [.. polygon.Select(point => new Corner(point, normal))];
    }

    public Form Faceted() => new(Faces.Select(face => FlatFace(Positions(face))), Fit);

    public override bool Equals(object? obj) =>
        obj is Form other
        && Fit == other.Fit
        && Faces.Length == other.Faces.Length
        && Faces.Zip(other.Faces).All(pair => pair.First.AsSpan().SequenceEqual(pair.Second));

    public override int GetHashCode() => HashCode.Combine(Faces.Length, Faces[0][0]);

    private static Vector3[] Positions(Corner[] face) => Array.ConvertAll(face, corner => corner.Position);
}
