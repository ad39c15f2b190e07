using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Content.Art;

public static class Solids
{
    extension(SceneObject target)
    {
        /// <summary>Shows the model, and makes it something that falls, rolls and can be pushed.</summary>
        public Body Solid(Model model, float mass)
        {
            target.Solid(model);
            return target.Add(new Body { Mass = mass });
        }

        public Body Solid(Shape shape, Surface surface, float mass) =>
            target.Solid(Model.Of(shape.Paint(surface)), mass);

        /// <summary>Shows the model with its colliders but no body: scenery, or a piece of a body further up.</summary>
        public void Solid(Model model)
        {
            target.Show(model);
            target.Collide(model.Shape);
        }

        public void Solid(Shape shape, Surface surface) => target.Solid(Model.Of(shape.Paint(surface)));

        /// <summary>
        /// Adds a collider for each shape that is marked solid. If none is, a lone shape collides as itself, and
        /// several as the box round them all.
        /// </summary>
        public IReadOnlyList<Collider> Collide(Shape shape) =>
            [.. SolidPieces(shape).Select(piece => target.Add(ColliderFor(piece)))];
    }

    private static Piece[] SolidPieces(Shape shape)
    {
        var marked = Array.FindAll(shape.Pieces, piece => piece.IsSolid);
        if (marked.Length > 0)
            return marked;
        return shape.Pieces.Length <= 1 ? shape.Pieces : Shapes.Block(shape.Bounds.Min, shape.Bounds.Max).Pieces;
    }

    private static Collider ColliderFor(Piece piece)
    {
        var matrix = piece.Matrix;
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var scale = new Vector3(x.Length(), y.Length(), z.Length());
        var size = piece.Form.Points.Aggregate(Vector3.Max) * 2 * scale;
        var isSquare = AreAtRightAngles(x, y) && AreAtRightAngles(y, z) && AreAtRightAngles(z, x);
        var isRound = isSquare && Vector3.Distance(scale / scale.X, Vector3.One) < 1e-3f;

        // Boxes, balls and capsules are their own mirror images, so a flipped one needs only to be turned.
        var (center, rotation) = (matrix.Translation, Quaternion.Look(z, y));
        return piece.Form.Fit switch
        {
            Fit.Box when isSquare => new BoxCollider
            {
                Size = size,
                Center = center,
                Rotation = rotation,
            },
            Fit.Ball when isRound => new SphereCollider { Radius = size.Y / 2, Center = center },
            Fit.Capsule when isRound => new CapsuleCollider
            {
                Radius = size.Z / 2,
                Height = size.Y,
                Center = center,
                Rotation = rotation,
            },
            _ => new HullCollider { Points = [.. piece.Points] },
        };
    }

    private static bool AreAtRightAngles(Vector3 a, Vector3 b) => MathF.Abs(Vector3.Angle(a, b) - 90) < 0.05f;
}
