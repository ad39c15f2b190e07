using Brindlecove.Engine.Animation;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Weapons.Expiry;

namespace Brindlecove.Game.Characters.Ragdolls;

/// <summary>On the body that a death has left behind.</summary>
public struct Ragdoll;

/// <summary>When its object dies the limbs are cut loose, and fall as an entity of their own.</summary>
public sealed class DieWithRagdoll : AEcsComponent<DieWithRagdoll>
{
    /// <summary>False leaves them lying for the rest of the scene.</summary>
    public bool DestroyAtEndRagdoll { get; init; } = true;

    public RagdollHolder? RagdollHolder { get; private set; }

    public bool HasRagdoll => RagdollHolder is not null;

    public override void InitEcs(Entity entity)
    {
        base.InitEcs(entity);
        RagdollHolder = RagdollHolder.Of(SceneObject);
    }

    /// <summary>Lets the limbs fall where they are, without a death.</summary>
    public void EnableRagdoll()
    {
        RagdollHolder?.EnableRagdoll();
        SceneObject.FindInChildren<Animator>()?.Enabled = false;
    }
}

public sealed class DieWithRagdollSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (
            var dying in World.With<RefComponent<DieWithRagdoll>, GameObjectDestroy>().Without<DieWithoutRagdoll>()
        )
        {
            var death = dying.Ref<DieWithRagdoll>();
            if (death.RagdollHolder is not { } limbs)
                continue;

            death.EnableRagdoll();
            limbs.SceneObject.SetParent(null);

            // They have left the unit's collector behind, and without one a shot would not know that it had hit.
            limbs.SceneObject.FindOrAdd<CollisionCollector>();
            var remains = EcsFactory.RegisterInEcs(limbs.SceneObject, World).Set<Ragdoll>();
            if (death.DestroyAtEndRagdoll)
                remains.Set(new LifeTime(Facade.Settings.RagdollConfig.DieWithRagdollTime));
        }
    }
}
