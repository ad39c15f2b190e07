namespace Brindlecove.Engine.Graphics;

/// <summary>Shines all round and casts no shadow. A camera shows the few that are nearest to it.</summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFD9A0);

    /// <summary>At 1 it is about as bright, close by, as the sun at noon.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which it has faded to nothing.</summary>
    public float Range { get; set; } = 8;

    protected override void OnEnabled() => Running<PointLight>.All.Add(this);

    protected override void OnDisabled() => Running<PointLight>.All.Remove(this);
}
