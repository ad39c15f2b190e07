/*
 * Draws one mesh at its object's pose, working out the bounds afresh at each read so that they
 * follow a moved object or a rewritten mesh.
 */
namespace Brindlecove.Engine.Graphics;

public sealed class MeshRenderer : Renderer
{
    public MeshRenderer() => CastsShadow = true;

    public required Mesh Mesh { get; set; }
    public Material Material { get; set; } = Material.Solid;

    /// <summary>Multiplies the mesh's colours, for this object alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public override Bounds Bounds => Mesh.Bounds.Transformed(SceneObject.Matrix);

    public override void Draw(IDrawList list) => list.Add(Mesh, Material, SceneObject.Matrix, Tint);
}
