using System.Runtime.InteropServices;
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Effects;

/// <summary>A strip through points that turns its face to the camera. A texture's x runs along it, and its y across.</summary>
public abstract class Ribbon : Renderer
{
    public static readonly Material Translucent = Material.Unlit with { Blending = Blending.Alpha };
    public static readonly Material Luminous = Material.Unlit with { Blending = Blending.Additive };

    private readonly List<Knot> _knots = [];
    private Mesh? _mesh;

    public Material Material { get; set; } = Translucent;

    /// <summary>In metres, whatever the object's scale.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width: along a line from its first point to its last, and over the life of a trail.</summary>
    public Curve WidthCurve { get; set; } = Sizing.Steady;

    /// <summary>Runs the same way as <see cref="WidthCurve"/>.</summary>
    public Gradient Color { get; set; } = Gradient.Plain;

    /// <summary>How often the texture repeats along the whole length, and across.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>How many repeats of the texture pass each second.</summary>
    public float Scroll { get; init; }

    /// <summary>Faces the sky instead of the camera, as a skid mark does.</summary>
    public bool LiesFlat { get; init; }

    public override Bounds Bounds
    {
        get
        {
            var (bounds, widest) = (Bounds.Empty, 0f);
            foreach (ref readonly var knot in Trace())
                (bounds, widest) = (
                    bounds.Including(knot.Position),
                    MathF.Max(widest, WidthCurve.Evaluate(knot.Share))
                );
            return bounds.IsEmpty ? bounds : bounds.Grown(Width * widest / 2);
        }
    }

    public override void Draw(IDrawList list) => DrawLayer(list, _mesh ??= new Mesh(), Material, TextureScale, Scroll);

    private protected abstract void AddKnots(List<Knot> knots);

    private protected void DrawLayer(IDrawList list, Mesh mesh, Material material, Vector2 tiling, float scroll)
    {
        var knots = Trace();
        if (knots.Length < 2 || Width <= 0)
            return;

        var (origin, eye) = (knots[0].Position, list.Camera.SceneObject.Position);
        var shift = float.Repeat(scroll * Time.Now, 1);
        mesh.Clear();
        for (var i = 0; i < knots.Length; i++)
        {
            var knot = knots[i];
            var facing = LiesFlat ? Vector3.Up : (eye - knot.Position).Normalized;
            var side = Vector3.Cross(facing, HeadingAt(knots, i)).Normalized;
            var reach = side * (Width * WidthCurve.Evaluate(knot.Share) / 2);
            var (along, color) = (knot.Share * tiling.X - shift, Color.Evaluate(knot.Share));

            // Normals that lean outwards make a lit rope look round.
            var lean = LiesFlat ? Vector3.Zero : side;
            var middle = knot.Position - origin;
            var left = mesh.AddVertex(
                new Vertex(middle - reach, (facing - lean).Normalized, new Vector2(along, 0), color)
            );
            var right = mesh.AddVertex(
                new Vertex(middle + reach, (facing + lean).Normalized, new Vector2(along, tiling.Y), color)
            );
            if (i > 0 && !knot.FollowsGap)
                mesh.AddQuad(left - 2, left, right, right - 2);
        }
        if (!mesh.Indices.IsEmpty)
            list.Add(mesh, material, Matrix4x4.CreateTranslation(origin), Maths.Color.White);
    }

    private static Vector3 HeadingAt(ReadOnlySpan<Knot> knots, int i)
    {
        var before = i > 0 && !knots[i].FollowsGap ? i - 1 : i;
        var after = i + 1 < knots.Length && !knots[i + 1].FollowsGap ? i + 1 : i;
        return (knots[after].Position - knots[before].Position).Normalized;
    }

    private ReadOnlySpan<Knot> Trace()
    {
        _knots.Clear();
        AddKnots(_knots);
        return CollectionsMarshal.AsSpan(_knots);
    }

    /// <param name="Position">In the world.</param>
    /// <param name="Share">Where it reads the width, the colour and the texture, from 0 to 1.</param>
    private protected readonly record struct Knot(Vector3 Position, float Share, bool FollowsGap = false);
}
