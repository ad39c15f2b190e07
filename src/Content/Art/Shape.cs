using System.Runtime.CompilerServices;
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Art;

/// <summary>One form, placed and painted.</summary>
internal readonly record struct Piece(Form Form, Matrix4x4 Matrix)
{
    public Surface? Surface { get; init; }
    public bool IsSolid { get; init; }
    public bool IsUnseen { get; init; }

    public IEnumerable<Vector3> Points
    {
        get
        {
            var matrix = Matrix;
            return Form.Points.Select(point => Vector3.Transform(point, matrix));
        }
    }
}

/// <summary>
/// A shape from the kit, or any number of them: <c>[seat, legs]</c> is a shape too. It never changes; every method
/// gives a new one, and they act in the order written, about the origin. So turn first, then place.
/// </summary>
[CollectionBuilder(typeof(Shape), nameof(Join))]
public sealed class Shape
{
    private Shape(IEnumerable<Piece> pieces) => Pieces = [.. pieces];

    internal Shape(Form form)
        : this([new Piece(form, Matrix4x4.Identity)]) { }

    public Bounds Bounds =>
        Pieces.SelectMany(piece => piece.Points).Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));

    internal Piece[] Pieces { get; }

    public static Shape Join(ReadOnlySpan<Shape> shapes) => new(shapes.ToArray().SelectMany(shape => shape.Pieces));

    /// <summary>Colours whatever has no surface yet.</summary>
    public Shape Paint(Surface surface) => Change(piece => piece with { Surface = piece.Surface ?? surface });

    /// <summary>Marks it as what its model collides with.</summary>
    public Shape Solid() => Change(piece => piece with { IsSolid = true });

    /// <summary>Collides but is not drawn: one plain stand-in for many small shapes.</summary>
    public Shape Unseen() => Change(piece => piece with { IsSolid = true, IsUnseen = true });

    /// <summary>Shows its flat faces, where it would have been shaded as round.</summary>
    public Shape Faceted() => Change(piece => piece with { Form = piece.Form.Faceted() });

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Like <see cref="At(float, float, float)"/>, but it is the lowest point that comes to the height.</summary>
    public Shape On(float x, float y, float z) => At(x, y - Bounds.Min.Y, z);

    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Nose down.</summary>
    public Shape Pitch(float degrees) => Turn(Quaternion.Euler(degrees, 0, 0));

    /// <summary>Nose to the right.</summary>
    public Shape Yaw(float degrees) => Turn(Quaternion.Yaw(degrees));

    /// <summary>Right side up.</summary>
    public Shape Roll(float degrees) => Turn(Quaternion.Euler(0, 0, degrees));

    /// <summary>Lays it down with its top to the right: a wheel.</summary>
    public Shape AlongX() => Roll(-90);

    /// <summary>Lays it down with its top forward: a gun's barrel.</summary>
    public Shape AlongZ() => Pitch(90);

    /// <summary>Puts it midway between two points, with its nose towards the second.</summary>
    public Shape Between(Vector3 from, Vector3 to) => Turn(Quaternion.Look(to - from)).At((from + to) / 2);

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>A negative factor flips it.</summary>
    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Itself and its mirror image, left and right.</summary>
    public Shape MirrorX() => [this, Scale(-1, 1, 1)];

    public Shape MirrorY() => [this, Scale(1, -1, 1)];

    public Shape MirrorZ() => [this, Scale(1, 1, -1)];

    /// <summary>Copies a step apart, with the middle of the row where this one is.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) =>
        Shapes.Each(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies turned evenly about an axis through the origin, the upright one unless another is given.</summary>
    public Shape Around(int count, Vector3? axis = null) =>
        Shapes.Each(count, i => Turn(Quaternion.Around(axis ?? Vector3.Up, 360f * i / count)));

    public IEnumerator<Shape> GetEnumerator() => Pieces.Select(piece => new Shape([piece])).GetEnumerator();

    public override bool Equals(object? obj) => obj is Shape other && Pieces.AsSpan().SequenceEqual(other.Pieces);

    public override int GetHashCode() => HashCode.Combine(Pieces.Length, Pieces.FirstOrDefault());

    private Shape Transform(Matrix4x4 matrix) => Change(piece => piece with { Matrix = piece.Matrix * matrix });

    private Shape Change(Func<Piece, Piece> change) => new(Pieces.Select(change));
}
