using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.AI.Units;

namespace Brindlecove.Game.AI.Brains;

/// <summary>Asks a unit to choose again without waiting for what it is doing to end.</summary>
public struct DecideBestBehaviour;

/// <summary>Starts, ticks and stops the brains. Each run feeds them a whole frame's time.</summary>
public sealed class UpdateUnitUtilityAIBrainsSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var unit in World.With<ControlledByAIBrain>())
        {
            var brain = unit.Get<ControlledByAIBrain>().UtilityAIBrain;
            if (unit.Has<BattleMode>() || !unit.Has<AIBrainRequireBattle>())
                Tick(brain);
            else if (brain.IsStart)
                brain.Clear(onDestroy: false);
        }
    }

    private static void Tick(UtilityAIBrain brain)
    {
        if (!brain.IsStart)
            brain.StartAI();
        brain.DoUpdate(Time.Delta);
    }
}

public sealed class DecideBestBehaviourSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var unit in World.With<ControlledByAIBrain, DecideBestBehaviour>())
            unit.Get<ControlledByAIBrain>().UtilityAIBrain.DecideBestBehaviour(behaviourEndedBySelf: false);
    }
}
