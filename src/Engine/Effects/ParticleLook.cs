using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Effects;

public enum ParticleFacing
{
    /// <summary>Spins about an axis of its own.</summary>
    Tumbling,

    /// <summary>Shows the camera its front, which looks down -z, and spins in that plane.</summary>
    Camera,

    /// <summary>Points its z the way that it flies.</summary>
    Flight,

    /// <summary>Lies level, front upwards.</summary>
    Level,
}

/// <summary>What each particle is drawn as: a white mesh about one metre across, which the particle tints and scales.</summary>
public sealed record ParticleLook(Mesh Mesh, Material Material, ParticleFacing Facing = ParticleFacing.Tumbling)
{
    private static readonly Material Paper = Material.Unlit with { IsTwoSided = true };
    private static readonly Material Film = Paper with { Blending = Blending.Alpha };

    /// <summary>A ball of smoke or dust. It is solid, so it ends by shrinking.</summary>
    public static ParticleLook Puff { get; } = new(ParticleMeshes.Ball(glow: 0.36f), Material.Solid);

    /// <summary>A puff that shines by itself.</summary>
    public static ParticleLook Flame { get; } = new(ParticleMeshes.Ball(glow: 0.65f), Material.Solid);

    public static ParticleLook Chip { get; } = new(ParticleMeshes.Shard(glow: 0.15f), Material.Solid);
    public static ParticleLook Splinter { get; } = Chip with { Proportions = new Vector3(0.3f, 0.18f, 1) };
    public static ParticleLook Drop { get; } = Flame with { Facing = ParticleFacing.Flight, Stretch = 0.018f };
    public static ParticleLook Streak { get; } =
        new(Chip.Mesh, Material.Unlit, ParticleFacing.Flight) { Stretch = 0.07f };
    public static ParticleLook Flake { get; } =
        new(ParticleMeshes.Square(), Paper) { Proportions = new Vector3(1, 0.6f, 1) };
    public static ParticleLook Star { get; } =
        new(ParticleMeshes.Star(points: 4, waist: 0.28f), Film, ParticleFacing.Camera);
    public static ParticleLook Bang { get; } = Star with { Mesh = ParticleMeshes.Star(points: 9, waist: 0.5f) };
    public static ParticleLook Halo { get; } = Star with { Mesh = ParticleMeshes.Ring(hole: 0.91f) };
    public static ParticleLook Ripple { get; } = Halo with { Facing = ParticleFacing.Level };

    /// <summary>A round blur that veils what is behind it.</summary>
    public static ParticleLook Mist { get; } = Star with { Mesh = ParticleMeshes.Blur() };

    /// <summary>A round blur that brightens what is behind it.</summary>
    public static ParticleLook Glow { get; } = Mist with { Material = Film with { Blending = Blending.Additive } };

    public Vector3 Proportions { get; init; } = Vector3.One;

    /// <summary>It is drawn longer by the way that it flies in this many seconds.</summary>
    public float Stretch { get; init; }

    internal Matrix4x4 Place(in Particle particle, Vector3 position, Vector3 velocity, float size, Quaternion view)
    {
        var rotation = Facing switch
        {
            ParticleFacing.Tumbling => Quaternion.CreateFromAxisAngle(particle.Axis, particle.Angle),
            ParticleFacing.Camera => view * Quaternion.CreateFromAxisAngle(Vector3.Forward, particle.Angle),
            ParticleFacing.Flight => Quaternion.Look(velocity),
            _ => Quaternion.Euler(90, 0, 0),
        };
        var scale = Proportions * size + Vector3.Forward * (Stretch * velocity.Length());
        return Matrix4x4.Place(position, rotation, scale);
    }
}
