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
        foreach (var unit in World.With<Unit, ControlledByAIBrain, AIBrainRequireBattle>().With<BattleMode>())
            Tick(unit, delta);
        foreach (var unit in World.With<Unit, ControlledByAIBrain>().Without<AIBrainRequireBattle>())
            Tick(unit, delta);

        // Out of the fight, one that fights only in battle drops what it was doing, and starts afresh when it is back.
        foreach (var unit in World.With<Unit, ControlledByAIBrain, AIBrainRequireBattle>().Without<BattleMode>())
            if (IsSwitchedOn(unit) && unit.Get<ControlledByAIBrain>().UtilityAIBrain is { IsStart: true } brain)
                brain.Clear(onDestroy: false);
    }

    /// <summary>
    /// A unit that is switched off, as the pets are while the player drives, stands still in mind as in body, and takes
    /// up what it was doing when it is switched on again.
    /// </summary>
    internal static bool IsSwitchedOn(Entity unit) => unit.SceneObject.IsActive;

    private static void Tick(Entity unit, float delta)
    {
        if (!IsSwitchedOn(unit))
            return;
        var brain = unit.Get<ControlledByAIBrain>().UtilityAIBrain;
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
