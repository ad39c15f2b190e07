namespace Brindlecove.Game.AI.Targeting;

public interface IPositionHolder
{
    SceneObject GetTransform { get; }

    Vector3 GetForward();
}

/// <summary>Anything that units may pick as a target.</summary>
public sealed class Targetable : AEcsComponent<Targetable>, IPositionHolder
{
    public BattleSide Side { get; set; }

    /// <summary>Added to an attacker's reach, for something so bulky that nobody can get near its middle.</summary>
    public float Girth { get; init; }

    /// <summary>Where shots are aimed; the object itself unless set.</summary>
    public SceneObject AimPoint
    {
        get => field ?? SceneObject;
        init;
    }

    public SceneObject GetTransform => SceneObject;

    public Vector3 GetForward() => SceneObject.Forward;
}

/// <summary>Overrides the side of the entity's <see cref="Targetable"/>, as a vehicle takes its driver's.</summary>
public readonly record struct ReplaceTargetSide(BattleSide Side);

/// <summary>No unit picks this entity, and one that has picked it lets go.</summary>
public struct DisableTarget;
