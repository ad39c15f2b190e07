using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Art;

/// <summary>Likenesses of things, for the screens that film them live.</summary>
public static class Exhibits
{
    /// <summary>Sees only exhibits, on a clear ground, when it looks along z.</summary>
    public static Camera NewCamera() =>
        new()
        {
            Sees = LayerMask.Of(Layers.Preview),
            FieldOfView = 24,
            FarClip = 6,
            Backdrop = Backdrop.Color,
            ShowsShadows = false,
            Daylight = Snapshot.Studio with { SunBearing = 125 },
        };

    /// <summary>Gives the object the meshes of the original and nothing else of it, centred. Answers with their size.</summary>
    /// <param name="diagonal">From corner to corner, in metres.</param>
    public static Vector3 Imitate(this SceneObject exhibit, Template original, float diagonal)
    {
        var pieces = original.Prototype.FindAllInChildren<MeshRenderer>().FindAll(piece => piece.Enabled);
        var bounds = pieces.Aggregate(Bounds.Empty, Including);
        var scale = diagonal / bounds.Size.Length();

        exhibit.Layer = Layers.Preview;
        exhibit.LocalScale = new Vector3(scale);
        foreach (var piece in pieces)
            Copy(piece, exhibit.AddChild(piece.SceneObject.Name, piece.SceneObject.Position - bounds.Center));
        return bounds.Size * scale;
    }

    // The box round a turned piece is too roomy to stand it on a table by.
    private static Bounds Including(Bounds bounds, MeshRenderer piece)
    {
        var toWorld = piece.SceneObject.Matrix;
        foreach (var vertex in piece.Mesh.Vertices)
            bounds = bounds.Including(Vector3.Transform(vertex.Position, toWorld));
        return bounds;
    }

    private static void Copy(MeshRenderer piece, SceneObject copy)
    {
        (copy.LocalRotation, copy.LocalScale) = (piece.SceneObject.Rotation, piece.SceneObject.Scale);
        copy.Add(
            new MeshRenderer
            {
                Mesh = piece.Mesh,
                Material = piece.Material,
                Tint = piece.Tint,
                CastsShadow = false,
            }
        );
    }
}
