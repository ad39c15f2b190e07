using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.AI.Units;

namespace Brindlecove.Game.AI.Brains;

/// <summary>Asks a unit to choose again without waiting for what it is doing to end.</summary>
public struct DecideBestBehaviour;

/// <summary>
/// Starts, ticks and stops the brains. Each run feeds them the whole frame's time, so in a mode that runs it twice a
/// frame their countdowns run at twice the speed of the clock, and content there sets its times for that.
/// </summary>
public sealed class UpdateUnitUtilityAIBrainsSystem : EcsSystem
{
    protected override void Run()
    {
        var delta = Time.Delta;
        foreach (var unit in World.With<ControlledByAIBrain>())
        {
            if (!IsSwitchedOn(unit))
                continue;

            var brain = unit.Get<ControlledByAIBrain>().UtilityAIBrain;
            if (unit.Has<BattleMode>() || !unit.Has<AIBrainRequireBattle>())
                Tick(brain, delta);
            else if (brain.IsStart)
                brain.Clear(onDestroy: false);
        }
    }

    /// <summary>
    /// A unit that is switched off, as the pets are while the player drives, stands still in mind as in body, and takes
    /// up what it was doing when it is switched on again.
    /// </summary>
    internal static bool IsSwitchedOn(Entity unit) => unit.SceneObject.IsActive;

    private static void Tick(UtilityAIBrain brain, float delta)
    {
        if (!brain.IsStart)
            brain.StartAI();
        brain.DoUpdate(delta);
    }
}

public sealed class DecideBestBehaviourSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var unit in World.With<ControlledByAIBrain, DecideBestBehaviour>())
            if (UpdateUnitUtilityAIBrainsSystem.IsSwitchedOn(unit))
                unit.Get<ControlledByAIBrain>().UtilityAIBrain.DecideBestBehaviour(behaviourEndedBySelf: false);
    }
}
