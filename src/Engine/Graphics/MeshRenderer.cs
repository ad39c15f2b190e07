namespace Brindlecove.Engine.Graphics;

public sealed class MeshRenderer : Renderer
{
    public MeshRenderer() => CastsShadow = true;

    /// <summary>Giving it another drops the <see cref="Far"/> mesh, which stood for the last.</summary>
    public required Mesh Mesh
    {
        get;
        set
        {
            field = value;
            Far = null;
        }
    }

    /// <summary>The same thing with fewer triangles, drawn in its place while the ways they differ come to less than a pixel.</summary>
    public FarMesh? Far { get; set; }

    public Material Material { get; set; } = Material.Solid;

    /// <summary>Multiplies the mesh's colours, for this object alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public override Bounds Bounds => Mesh.Bounds.Transformed(SceneObject.Matrix);

    public override void Draw(IDrawList list) => list.Add(MeshFor(list), Material, SceneObject.Matrix, Tint);

    private Mesh MeshFor(IDrawList list)
    {
        if (Far is not { } far)
            return Mesh;
        var isFar = list.Hides(far.Error * Vector3.Abs(SceneObject.Scale).LargestPart);
        return isFar && far.Wanted() is { } plain ? plain : Mesh;
    }
}
