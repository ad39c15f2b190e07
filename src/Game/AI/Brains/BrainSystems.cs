using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.AI.Units;

namespace Brindlecove.Game.AI.Brains;

/// <summary>Asks a unit to choose again without waiting for what it is doing to end.</summary>
public struct DecideBestBehaviour;

/// <summary>
/// Starts, ticks and stops the brains. A mode that runs it more than once a frame says how many times, and each run
/// then feeds the brains that share of the frame, so that a unit's times are the ones its content gives in every mode.
/// </summary>
public sealed class UpdateUnitUtilityAIBrainsSystem : EcsSystem
{
    private readonly int _runsPerFrame;

    public UpdateUnitUtilityAIBrainsSystem(int runsPerFrame = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(runsPerFrame, 1);
        _runsPerFrame = runsPerFrame;
    }

    protected override void Run()
    {
        var delta = Time.Delta / _runsPerFrame;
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
