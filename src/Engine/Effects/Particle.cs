namespace Brindlecove.Engine.Effects;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Axis;

    /// <summary>In radians, as is <see cref="Spin"/> a second.</summary>
    public float Angle;
    public float Spin;
    public float Size;
    public float Age;
    public float Lifetime;
    public Color Color;

    public readonly float LifeShare => Age / Lifetime;

    /// <summary>Drag is worked out exactly, so that a burst spreads as far at 20 frames a second as at 200.</summary>
    public void Advance(float delta, Vector3 pull, float drag)
    {
        var coasting = drag > 0 ? float.Approach(drag, delta) / drag : delta;
        var fallen = drag > 0 ? (delta - coasting) / drag : delta * delta / 2;
        Position += Velocity * coasting + pull * fallen;
        Velocity += (pull - Velocity * drag) * coasting;
        Angle += Spin * delta;
        Age += delta;
    }
}
