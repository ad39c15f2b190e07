namespace Brindlecove.Engine.Effects;

public enum EmitterForm
{
    /// <summary>From a disc, along z and up to the angle away from it.</summary>
    Cone,

    /// <summary>From inside a ball, outwards.</summary>
    Sphere,

    /// <summary>From a circle around z, outwards and lifted towards z by up to the angle.</summary>
    Ring,

    /// <summary>From a line along x that reaches the radius either way, in any direction.</summary>
    Edge,
}

/// <summary>Where particles start and which way they set off, in the emitter's space. Angles are degrees.</summary>
public readonly record struct EmitterShape(EmitterForm Form, float Radius, float Angle = 0)
{
    public Vector3 Position { get; init; }
    public Vector3 Euler { get; init; }

    /// <summary>The same shape around y instead of z.</summary>
    public EmitterShape Upwards => this with { Euler = new Vector3(-90, 0, 0) };

    public static EmitterShape Cone(float angle, float radius = 0) => new(EmitterForm.Cone, radius, angle);

    public static EmitterShape Sphere(float radius = 0) => new(EmitterForm.Sphere, radius);

    public static EmitterShape Ring(float radius, float lift = 0) => new(EmitterForm.Ring, radius, lift);

    public static EmitterShape Edge(float radius) => new(EmitterForm.Edge, radius);

    internal (Vector3 Point, Vector3 Direction) Draw()
    {
        var direction = Form switch
        {
            EmitterForm.Cone => Chance.InCone(Angle),
            EmitterForm.Ring => Chance.AroundZ(MathF.Sin(float.DegreesToRadians(Angle * Chance.Value))),
            _ => Chance.Direction,
        };
        var point = Form switch
        {
            EmitterForm.Cone => Chance.AroundZ(0) * MathF.Sqrt(Chance.Value),
            EmitterForm.Sphere => direction * MathF.Cbrt(Chance.Value),
            EmitterForm.Ring => (direction with { Z = 0 }).Normalized,
            _ => Vector3.Right * Chance.Signed,
        };
        var turn = Quaternion.Euler(Euler);
        return (Position + turn * (point * Radius), turn * direction);
    }
}
