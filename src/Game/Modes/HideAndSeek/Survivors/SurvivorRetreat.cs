/*
 * Makes a survivor flee once the monster is within CheckDist. SurvivorRetreat holds the settings
 * and creates the behaviour that acts on them. Play starts the run and the countdown, each
 * DoUpdate steers towards a freshly chosen refuge until the time is out or the monster is gone,
 * and Clear ends the turn.
 */
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Modes.HideAndSeek.Survivors;

/// <summary>Runs from a monster that has come near, for a fixed time, and lets nothing stop it.</summary>
public sealed record SurvivorRetreat : BehaviourData
{
    public string RetreatTriggerName { get; init; } = "Run";
    public float RetreatTime { get; init; } = 5;
    public float RetreatSpeed { get; init; } = 5;

    /// <summary>How near is near.</summary>
    public float CheckDist { get; init; } = 5;

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) =>
        new SurvivorRetreatBehaviour(brain, this);
}

public sealed class SurvivorRetreatBehaviour(UtilityAIBrain brain, SurvivorRetreat data)
    : UtilityAIBehaviour<SurvivorRetreat>(brain, data)
{
    /// <summary>
    /// Serves twice: as the length of the fallback run, and as the distance within which an object
    /// is too close to be a refuge.
    /// </summary>
    private const float ShortestFlight = 5;

    /// <summary>
    /// Null when the current game is not hide-and-seek; the behaviour is then never available.
    /// </summary>
    private readonly HideAndSeekSharedData? _round = Facade.SharedData as HideAndSeekSharedData;
    private float _secondsLeft;

    public override bool CanInterupted => false;
    public override bool CanInteruptOther => true;

    private SceneObject? Monster => _round?.Monster is { } monster && monster.Exists() ? monster : null;

    public override bool IsAvailable() =>
        Monster is { } monster && AIUtils.IsNear(monster.Position, Info.GetPosition, Data.CheckDist);

    public override void Play()
    {
        StartRunning(Data.RetreatTriggerName, Data.RetreatSpeed);
        _secondsLeft = Data.RetreatTime;
    }

    public override UtilityAIBehaviourState DoUpdate(float delta)
    {
        // The test comes before the subtraction and is strict. With 5 on the clock and ticks of
        // 0.5, the tenth tick leaves 0, the eleventh still runs, and the twelfth returns Success.
        if (_secondsLeft < 0 || _round is null || Monster is not { } monster)
            return UtilityAIBehaviourState.Success;

        _secondsLeft -= delta;
        // Chosen anew each tick, so the survivor can change course as the monster moves.
        Mover.MoveTo(FindRefuge(_round.RoomProgressData.Room.InteractionObjects, monster.Position));
        return UtilityAIBehaviourState.Running;
    }

    public override void Clear(bool onDestroy)
    {
        if (!onDestroy)
            EndTurn();
    }

    /// <summary>The object most nearly opposite the monster or, with none far enough off, a point straight away from it.</summary>
    private Vector3 FindRefuge(IReadOnlyList<InteractionObject> things, Vector3 monster)
    {
        var here = Info.GetPosition;
        var away = (here - monster).Normalized;
        var (refuge, best) = (here + away * ShortestFlight, float.NegativeInfinity);
        for (var i = 0; i < things.Count; i++)
        {
            var place = things[i].SceneObject.Position;
            // The cosine between the way to the object and the way from the monster: 1 is straight
            // away, 0 sideways, -1 straight back past it. With the monster at x = 0 and the
            // survivor at x = 3, an object at x = 13 scores 1.
            var agreement = Vector3.Dot(away, (place - here).Normalized);
            // As best starts at negative infinity, any object far enough off beats the fallback
            // point, even one on the monster's side. On a tie the earlier object stays.
            if (agreement > best && !AIUtils.IsNear(here, place, ShortestFlight))
                (refuge, best) = (place, agreement);
        }
        return refuge;
    }
}
