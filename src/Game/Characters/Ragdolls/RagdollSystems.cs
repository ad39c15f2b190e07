namespace Brindlecove.Game.Characters.Ragdolls;

/// <summary>On a unit from the moment that it is knocked down until it can act again.</summary>
public struct ActiveRagdollTag;

/// <summary>One frame's notice that it can.</summary>
public struct StopRagdollTag;

/// <summary>Holds a unit down in this frame.</summary>
public struct LockExitRagdoll;

public sealed class StopRagdollSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var unit in World.With<RefComponent<SmartRagdoll>, ActiveRagdollTag>())
            if (unit.Ref<SmartRagdoll>().CanAnimate)
                unit.Set<StopRagdollTag>().Del<ActiveRagdollTag>();
    }
}

public sealed class UpdateSmartRagdollSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var unit in World.With<RefComponent<SmartRagdoll>>())
        {
            var ragdoll = unit.Ref<SmartRagdoll>();
            ragdoll.LockExitRagdoll = unit.Has<LockExitRagdoll>();
            ragdoll.UpdateStates();
        }
    }
}
