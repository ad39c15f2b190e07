/*
 * Puts a model on a scene object, with opaque and clear parts in separate renderers because the
 * clear one uses the glass material and casts no shadow.
 */
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Art;

public static class Showing
{
    extension(SceneObject target)
    {
        /// <summary>Draws the model here. Clear shapes among opaque ones get a second renderer.</summary>
        public MeshRenderer Show(Model model)
        {
            // With no opaque part, the clear renderer is the one returned; otherwise the caller
            // gets the opaque one.
            if (model.Mesh.Indices.IsEmpty)
                return target.Add(Clear(model));

            var renderer = target.Add(new MeshRenderer { Mesh = model.Mesh });
            if (!model.ClearMesh.Indices.IsEmpty)
                target.Add(Clear(model));
            return renderer;
        }

        public MeshRenderer Show(Shape shape, Surface surface) => target.Show(Model.Of(shape.Paint(surface)));
    }

    private static MeshRenderer Clear(Model model) =>
        new()
        {
            Mesh = model.ClearMesh,
            Material = Material.Glass,
            CastsShadow = false,
        };
}
