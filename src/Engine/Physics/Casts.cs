namespace Brindlecove.Engine.Physics;

/// <summary>What a cast met. One that began inside has a distance of 0, and a normal against its direction.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;
    public SceneObject SceneObject => Collider.SceneObject;
}

public enum Triggers
{
    Ignore,
    Include,
}

/// <summary>
/// Asks what lies along a path or in a space, as things stand this instant. A ray skips a collider that it starts in;
/// a sphere or a box reports it. The forms with a list empty it, then fill it with each collider once, nearest first.
/// A box is given by its half size.
/// </summary>
public static class Casts
{
    private static readonly PerRun<Caster> Shared = new(() => new Caster(Simulation.Current));

    public static bool Ray(Ray ray, float distance, LayerMask mask, out Hit hit, Triggers triggers = Triggers.Ignore) =>
        Shared.Value.Along(ray, distance, mask, triggers).Trace(out hit);

    public static void RayAll(
        Ray ray,
        float distance,
        LayerMask mask,
        List<Hit> hits,
        Triggers triggers = Triggers.Ignore
    ) => Shared.Value.Along(ray, distance, mask, triggers, hits).Trace(out _);

    public static bool Sphere(
        Ray path,
        float radius,
        float distance,
        LayerMask mask,
        out Hit hit,
        Triggers triggers = Triggers.Ignore
    ) => Shared.Value.Along(path, distance, mask, triggers).Sweep(Ball(radius), Quaternion.Identity, out hit);

    public static void SphereAll(
        Ray path,
        float radius,
        float distance,
        LayerMask mask,
        List<Hit> hits,
        Triggers triggers = Triggers.Ignore
    ) => Shared.Value.Along(path, distance, mask, triggers, hits).Sweep(Ball(radius), Quaternion.Identity, out _);

    public static bool Box(
        Ray path,
        Vector3 extents,
        Quaternion rotation,
        float distance,
        LayerMask mask,
        out Hit hit,
        Triggers triggers = Triggers.Ignore
    ) => Shared.Value.Along(path, distance, mask, triggers).Sweep(Block(extents), rotation, out hit);

    public static void BoxAll(
        Ray path,
        Vector3 extents,
        Quaternion rotation,
        float distance,
        LayerMask mask,
        List<Hit> hits,
        Triggers triggers = Triggers.Ignore
    ) => Shared.Value.Along(path, distance, mask, triggers, hits).Sweep(Block(extents), rotation, out _);

    /// <summary>Whether anything is in the sphere. A list gets all that is, in no particular order.</summary>
    public static bool OverlapSphere(
        Vector3 center,
        float radius,
        LayerMask mask,
        List<Collider>? found = null,
        Triggers triggers = Triggers.Ignore
    ) => Shared.Value.Overlap(Ball(radius), new Pose(center, Quaternion.Identity), mask, triggers, found);

    /// <summary>Whether anything is in the box. A list gets all that is, in no particular order.</summary>
    public static bool OverlapBox(
        Vector3 center,
        Vector3 extents,
        Quaternion rotation,
        LayerMask mask,
        List<Collider>? found = null,
        Triggers triggers = Triggers.Ignore
    ) => Shared.Value.Overlap(Block(extents), new Pose(center, rotation), mask, triggers, found);

    private static Convex Ball(float radius) => new(Vector3.Zero, MathF.Max(radius, 0));

    private static Convex Block(Vector3 extents) => new(Vector3.Abs(extents), radius: 0);
}
