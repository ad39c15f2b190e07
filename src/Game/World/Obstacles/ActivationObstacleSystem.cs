/*
 * Switches an obstacle's animation on while its activation trigger holds a collector. Each frame
 * the trigger records are first noted in the triggers' lists, and then each obstacle's animator is
 * told whether its list has entries. Every quarter of a second the lists are also rid of destroyed
 * collectors.
 */
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.World.Zones;

namespace Brindlecove.Game.World.Obstacles;

/// <summary>Beside the trigger that sets an obstacle going. It needs a collector on or above it.</summary>
public sealed class ActivationObstacleTrigger : Component
{
    public int InteractionCount => Collecters.Count;

    internal List<CollisionCollector> Collecters { get; } = [];
}

/// <summary>Keeps an obstacle's animation on for as long as something is in its trigger.</summary>
public sealed class ActivationObstacleSystem : EcsSystem
{
    private const float UpdateClearTime = 0.25f;

    private float _timeToUpdateClear = UpdateClearTime;

    /// <summary>
    /// Stays true to the end of Run, where the clock is reset; a reset inside the loop over
    /// obstacles would leave the later ones' lists uncleared.
    /// </summary>
    private bool NeedUpdateClear => _timeToUpdateClear <= 0;

    protected override void Run()
    {
        _timeToUpdateClear -= Time.Delta;
        CheckTriggerCollisions();
        UpdateActivationObstacles();
        if (NeedUpdateClear)
            _timeToUpdateClear = UpdateClearTime;
    }

    private void CheckTriggerCollisions()
    {
        foreach (var record in World.With<PhysicTriggerData>())
        {
            var touch = record.Get<PhysicTriggerData>();
            touch.TriggerCollider.SceneObject.Find<ActivationObstacleTrigger>()?.Collecters.Note(touch);
        }
    }

    private void UpdateActivationObstacles()
    {
        foreach (var entity in World.With<RefComponent<DamageObstacle>>())
        {
            if (entity.Ref<DamageObstacle>() is not { ActivationTrigger: { } trigger } obstacle)
                continue;

            // Comes before the count is read, so that a destroyed body stops holding the animation
            // on in this same frame.
            if (NeedUpdateClear)
                trigger.Collecters.DropDestroyed();
            if (obstacle.AnimationBoolParameter is { } parameter)
                obstacle.ActivationAnimator?.SetBool(parameter, trigger.InteractionCount > 0);
        }
    }
}
