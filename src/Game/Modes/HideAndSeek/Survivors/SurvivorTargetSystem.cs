/*
 * Gives each AI-driven survivor its current interaction object as its attack target, anew on every
 * run.
 */
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Modes.HideAndSeek.Survivors;

/// <summary>Sends each survivor round the objects that are not the player's, in an order of its own.</summary>
public sealed class SurvivorTargetSystem : EcsSystem
{
    protected override void Run()
    {
        var things = World.With<RefComponent<InteractionObject>, LockPlayerInteractionObject>();
        if (!things.HasAny)
            return;

        foreach (var entity in World.With<Unit, ControlledByAIBrain, RefComponent<SurvivorComponent>>())
        {
            var survivor = entity.Ref<SurvivorComponent>();
            var order = survivor.InteractOrder;
            // Shuffled once per survivor and then kept, so objects that appear later do not join
            // its round.
            if (order.Count == 0)
                order.AddRange(Helper.Shuffle(things.ToList().Select(thing => thing.Ref<InteractionObject>())));
            // The index wraps: with 4 objects, index 5 means the second again. This system only
            // reads it; it moves on elsewhere.
            entity.Set(new AttackTarget(order[survivor.InteractIndex % order.Count].EcsEntity));
        }
    }
}
