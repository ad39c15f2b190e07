namespace Brindlecove.Harness;

// Setting a scene for a test, without the tools and weapons that a player would need.
public sealed partial class Playthrough
{
    /// <summary>A copy that is part of the world at once.</summary>
    public Entity Put(Template template, Vector3 position) => EcsFactory.CreateObject(template, World, position);

    /// <summary>Runs the frame in which the damage is applied.</summary>
    public Playthrough Hurt(Entity target, float damage, DamageReason reason = DamageReason.Unknown)
    {
        EcsFactory.CreateDamageComponent(target, damage, reason);
        return Frames(1);
    }
}
