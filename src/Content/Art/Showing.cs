using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Art;

public static class Showing
{
    extension(SceneObject target)
    {
        /// <summary>Draws the model here. Clear shapes among opaque ones get a second renderer.</summary>
        public MeshRenderer Show(Model model)
        {
            if (model.Mesh.Indices.IsEmpty)
                return target.Add(Clear(model));

            var renderer = target.Add(new MeshRenderer { Mesh = model.Mesh });
            renderer.Far = FarOf(model);
            if (!model.ClearMesh.Indices.IsEmpty)
                target.Add(Clear(model));
            return renderer;
        }

        public MeshRenderer Show(Shape shape, Surface surface) => target.Show(Model.Of(shape.Paint(surface)));
    }

    // A map's scenery is square enough already that a plainer copy would save little, and it would be merged again
    // to find so: only things of a few metres are drawn plainer.
    private static FarMesh? FarOf(Model model)
    {
        const float LargestAcross = 12;
        return model.Bounds.Size.Length() <= LargestAcross ? model.Far : null;
    }

    private static MeshRenderer Clear(Model model) =>
        new()
        {
            Mesh = model.ClearMesh,
            Material = Material.Glass,
            CastsShadow = false,
        };
}
