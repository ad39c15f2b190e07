/*
 * Hands itself as the draw list to each running mesh renderer under an outline's object, and so
 * gathers their meshes in one reused list. The view must have gathered first, since Shows asks for
 * its camera.
 */
namespace Brindlecove.Engine.Graphics.Drawing;

/// <summary>Gathers the shapes that one outline goes round.</summary>
public sealed class OutlineList(CameraView view) : IDrawList
{
    private readonly BatchList _shapes = new();

    public Camera Camera => view.Camera;

    /// <summary>The answer holds until the next call.</summary>
    public BatchList ShapesOf(Outline outline)
    {
        _shapes.Clear();
        using var renderers = ScratchList<Renderer>.Rent();
        foreach (var renderer in outline.SceneObject.FindAllInChildren(results: renderers.Items))
            if (renderer is MeshRenderer { IsRunning: true } && view.Shows(renderer))
                renderer.Draw(this);
        return _shapes;
    }

    void IDrawList.Add(Mesh mesh, Material material, in Matrix4x4 matrix, Color tint)
    {
        // Every material kept is swapped for Solid, so keys differ only by mesh and mirroring.
        if (material.Blending != Blending.Additive)
            _shapes.Add(new BatchKey(mesh, Material.Solid, matrix.GetDeterminant() < 0), new(matrix, tint, default));
    }
}
