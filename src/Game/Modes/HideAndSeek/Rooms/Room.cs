using Brindlecove.Game.Characters.Interaction;

namespace Brindlecove.Game.Modes.HideAndSeek.Rooms;

/// <summary>The root of a room's scene. Only what stands below it joins the round.</summary>
public sealed class Room : Component
{
    /// <summary>Where the monster starts, and what the survivors face when they do.</summary>
    public required SceneObject MonsterSpawnDummy { get; init; }

    public required IReadOnlyList<SceneObject> SurvivorSpawnDummies { get; init; }

    public IReadOnlyList<InteractionObject> InteractionObjects =>
        field ??= SceneObject.FindAllInChildren<InteractionObject>();
}
