namespace Brindlecove.Game.Characters.Ragdolls;

public sealed record RagdollConfig
{
    /// <summary>The seconds for which a unit that was knocked down lies there.</summary>
    public float TimeToWakeUp { get; init; } = 5;

    /// <summary>Of both the clip and the state that plays it.</summary>
    public string RagdollStandUpStateName { get; init; } = "StandUp";

    /// <summary>The seconds that the limbs take from where they lie to the start of that clip.</summary>
    public float ResetBonesTime { get; init; } = 1;

    public float DieWithRagdollTime { get; init; } = 3;

    /// <summary>What a unit can stand up on.</summary>
    public LayerMask SmartRagdollLayer { get; init; }

    /// <summary>Nothing knocks down a unit that is younger than this.</summary>
    public float AllowFirstRagdollTime { get; init; } = 1;

    /// <summary>The layers of the units that an impact can knock down.</summary>
    public LayerMask DetectCollisionRagdollLayer { get; init; }

    /// <summary>The share of its full health that one blow has to take for that.</summary>
    public float StartRagdollByDamageToMaxHpPercent { get; init; } = 0.2f;
}
