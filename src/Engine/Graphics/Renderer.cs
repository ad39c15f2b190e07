namespace Brindlecove.Engine.Graphics;

/// <summary>Takes what one camera is to draw.</summary>
public interface IDrawList
{
    Camera Camera { get; }

    /// <param name="tint">Multiplies the colours of this copy.</param>
    void Add(Mesh mesh, Material material, in Matrix4x4 matrix, Color tint);
}

/// <summary>Anything that shows in the world: a model, particles, a line, a sign.</summary>
public abstract class Renderer : Component
{
    /// <summary>In the world. A camera that cannot see this box does not ask the renderer to draw.</summary>
    public abstract Bounds Bounds { get; }

    public bool CastsShadow { get; set; }

    /// <summary>Called once a frame for each camera that sees it.</summary>
    public abstract void Draw(IDrawList list);

    protected override void OnEnabled() => Running<Renderer>.All.Add(this);

    protected override void OnDisabled() => Running<Renderer>.All.Remove(this);
}
