using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Characters.Ragdolls;

/// <summary>The jointed limbs on and below its object, which are either posed from outside or left to fall.</summary>
public sealed class RagdollHolder : Component
{
    public event Action? Switched;

    public bool StartsLimp { get; init; }

    public bool IsLimp { get; private set; }

    public IReadOnlyList<Body> RagdollRigidbodies => field ??= SceneObject.FindAllInChildren<Body>();

    public IReadOnlyList<Collider> RagdollColliders => field ??= SceneObject.FindAllInChildren<Collider>();

    public IReadOnlyList<BallJoint> Joints => field ??= SceneObject.FindAllInChildren<BallJoint>(includeInactive: true);

    /// <summary>The holder of a character, which is put under the animator's control. An error if there is none.</summary>
    public static RagdollHolder? Of(SceneObject character)
    {
        var holder = character.FindInChildren<RagdollHolder>();
        if (holder is null)
            Log.Error("Not Found RagdollHolder. Name = " + character.Name);

        holder?.DisableRagdoll();
        return holder;
    }

    /// <summary>The limbs carry on at the speed of whatever carried them. Those that are falling already are left alone.</summary>
    public void EnableRagdoll()
    {
        if (IsLimp)
            return;

        var velocity = SceneObject.Parent?.FindInParents<Body>()?.Velocity ?? Vector3.Zero;
        SetSimulated(true);
        foreach (var limb in RagdollRigidbodies)
            limb.Velocity = velocity;
        Switched?.Invoke();
    }

    public void DisableRagdoll()
    {
        SetSimulated(false);
        Switched?.Invoke();
    }

    /// <summary>The nearest limb, and of two as near the first.</summary>
    public Body? FindHitRigidbody(Vector3 point) =>
        RagdollRigidbodies.MinBy(limb => Vector3.DistanceSquared(limb.SceneObject.Position, point));

    protected override void OnStarted()
    {
        if (StartsLimp)
            EnableRagdoll();
    }

    // Posed limbs leave the simulation altogether, or a crowd would have it follow a thousand idle bodies.
    private void SetSimulated(bool isSimulated)
    {
        IsLimp = isSimulated;
        if (!isSimulated)
            SwitchAttachments(false);
        foreach (var limb in RagdollRigidbodies)
            (limb.IsKinematic, limb.Enabled) = (!isSimulated, isSimulated);
        if (isSimulated)
            SwitchAttachments(true);
    }

    private void SwitchAttachments(bool isOn)
    {
        foreach (var collider in RagdollColliders)
            collider.Enabled = isOn;
        foreach (var joint in Joints)
            joint.Enabled = isOn;
    }
}
