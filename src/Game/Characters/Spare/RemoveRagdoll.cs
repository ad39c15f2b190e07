using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Characters.Spare;

/// <summary>A tool for whoever makes models: strips one of the ragdoll that it had in its first frame.</summary>
public sealed class RemoveRagdoll : Component
{
    private Component[] _parts = [];

    /// <summary>Set it to have that done.</summary>
    public bool DelRb { get; set; }

    protected override void OnStarted() =>
        _parts = [
            .. SceneObject.FindAllInChildren<SphereCollider>(),
            .. SceneObject.FindAllInChildren<BoxCollider>(),
            .. SceneObject.FindAllInChildren<CapsuleCollider>(),
            .. SceneObject.FindAllInChildren<BallJoint>(),
            .. SceneObject.FindAllInChildren<Body>(),
        ];

    protected override void OnUpdate()
    {
        if (!DelRb)
            return;

        DelRb = false;
        foreach (var part in _parts)
            part.Remove();
    }
}
