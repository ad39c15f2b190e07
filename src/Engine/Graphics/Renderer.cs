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
    private const int FramesToSettle = 30;

    private long _poseVersion = -1;
    private int _movedAt;

    /// <summary>In the world. A camera that cannot see this box does not ask the renderer to draw.</summary>
    public abstract Bounds Bounds { get; }

    public bool CastsShadow { get; set; }

    /// <summary>While set, it takes the place of the renderer's own colours. Light and pattern still show.</summary>
    public Color? Highlight { get; set; }

    /// <summary>Its see-through meshes lie on one another in the order given, whichever is nearest to the eye.</summary>
    internal virtual bool DrawsInLayers => false;

    /// <summary>Called once a frame for each camera that sees it.</summary>
    public abstract void Draw(IDrawList list);

    /// <summary>Whether it has stayed in its place for a while, and so is likely to go on staying.</summary>
    internal bool HasLainStill()
    {
        if (_poseVersion != SceneObject.PoseVersion)
            (_poseVersion, _movedAt) = (SceneObject.PoseVersion, Time.Frame);

        // Counted in whole spells, so that things settle together and the kept shadows are seldom redrawn.
        return Time.Frame / FramesToSettle - _movedAt / FramesToSettle > 1;
    }

    protected override void OnEnabled() => Running<Renderer>.All.Add(this);

    protected override void OnDisabled() => Running<Renderer>.All.Remove(this);
}
