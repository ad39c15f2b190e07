using Brindlecove.Game.Characters.Ragdolls;

namespace Brindlecove.Game.AI.Units;

/// <summary>A unit that is down neither walks nor turns. Back on its feet, it thinks again what to do.</summary>
public sealed class UnitRagdollSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var unit in World.With<ControlledByAIBrain, RefComponent<SmartRagdoll>, ActiveRagdollTag>())
        {
            var mover = unit.Get<ControlledByAIBrain>().UtilityAIBrain.Info.MoveAgent;
            mover.IsLocked = true;
            mover.TransformRotator.EndRotation();
        }

        foreach (var unit in World.With<ControlledByAIBrain, RefComponent<SmartRagdoll>, StopRagdollTag>())
        {
            var brain = unit.Get<ControlledByAIBrain>().UtilityAIBrain;
            brain.Info.MoveAgent.IsLocked = false;
            brain.Restart();
        }
    }
}
