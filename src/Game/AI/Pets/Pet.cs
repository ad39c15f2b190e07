namespace Brindlecove.Game.AI.Pets;

/// <summary>Marks one of the player's companions, which appear by themselves on each visit to a sandbox map.</summary>
public sealed class Pet : AEcsComponent<Pet>;

public sealed record PetSpawnConfig
{
    public float SpawnPetFromPlayerRadius { get; init; } = 10;

    /// <summary>How many places are tried for each pet.</summary>
    public int FindSpawnPetPositionAttempt { get; init; } = 10;
}
