namespace Brindlecove.Engine.Graphics;

/// <summary>While enabled, draws one line round all that its object and the objects below it show.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFE94A);

    /// <summary>In pixels of a picture 720 high.</summary>
    public float Width { get; set; } = 3;

    protected override void OnEnabled() => Running<Outline>.All.Add(this);

    protected override void OnDisabled() => Running<Outline>.All.Remove(this);
}
