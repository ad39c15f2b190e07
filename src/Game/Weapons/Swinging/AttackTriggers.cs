using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Weapons.Swinging;

/// <summary>A space before a character, which a swing sweeps. Its collider only gives the size, and may be off.</summary>
public sealed class AttackTrigger : Component
{
    private const float Lift = 0.1f;

    public string Id { get; init; } = "";
    public required BoxCollider BoxCollider { get; init; }

    internal void Sweep(LayerMask mask, List<Hit> hits)
    {
        var box = BoxCollider.SceneObject;
        var path = new Ray(box.Position + BoxCollider.Center, Vector3.Up);
        Casts.BoxAll(path, BoxCollider.Size / 2, box.Rotation, Lift, mask, hits);
    }
}

/// <summary>A character's hit boxes, from which each melee weapon picks its own.</summary>
public sealed class AttackTriggers : Component
{
    public AttackTrigger? DefaultTrigger { get; init; }
    public IReadOnlyList<AttackTrigger> Triggers { get; init; } = [];

    public AttackTrigger? GetAttackTrigger(string id) =>
        Triggers.FirstOrDefault(trigger => trigger.Id == id) ?? DefaultTrigger;
}
