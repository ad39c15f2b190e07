using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Modes.HideAndSeek;

public sealed record HideAndSeekConfig
{
    /// <summary>One is won for the first win of each room on each side, and they pay for the next chapter.</summary>
    public required ItemConfig ItemConfig { get; init; }

    public required IReadOnlyList<HideAndSeekChapterConfig> ChapterConfigs { get; init; }
    public required PlayerConfig SurvivorPlayerConfig { get; init; }
    public required PlayerConfig MonsterPlayerConfig { get; init; }
    public IReadOnlyList<string> Nicknames { get; init; } = [];

    /// <summary>The seconds from the hiding player's death to the end screen.</summary>
    public float ShowSurvivorLoseByDeadTime { get; init; } = 3;

    /// <summary>From how many metres a look with the key opens an exit.</summary>
    public float RoomExitActivateDistance { get; init; } = 10;

    /// <summary>From how many metres a look at a tube starts its ride, in any mode.</summary>
    public float TubePortalActivateDistance { get; init; } = 5;

    /// <summary>For the ad break after a round.</summary>
    public InterstitialSettings InterstitialSettings { get; init; } = new();
}

public sealed record HideAndSeekChapterConfig
{
    /// <summary>Its key in the save record.</summary>
    public required string Id { get; init; }

    public required string Name { get; init; }
    public int UnlockNextChapterCost { get; init; } = 1;

    /// <summary>At least one. A win in each opens the next.</summary>
    public required IReadOnlyList<RoomData> RoomDatas { get; init; }

    /// <summary>At least one. They are used again if there are more survivors than these.</summary>
    public required IReadOnlyList<Template> SurvivorPrefabs { get; init; }

    public HideAndSeekChapterState State => Facade.State.HideAndSeekState.GetOrCreateChapterState(Id);
}

public sealed record RoomData
{
    /// <summary>Its key in the save record.</summary>
    public required string Id { get; init; }

    public required string Name { get; init; }
    public Sprite? Icon { get; init; }

    /// <summary>Is loaded on top of the mode's scene, and holds one <see cref="Rooms.Room"/>.</summary>
    public required string SceneName { get; init; }

    /// <summary>What the player seeks with.</summary>
    public required WeaponConfig MonsterWeaponConfig { get; init; }

    /// <summary>What the player hides from.</summary>
    public required Template MonsterPrefab { get; init; }

    public float RoundPrepareTime { get; init; } = 5;
    public float RoundTime { get; init; } = 60;

    /// <summary>How many of the room's objects are the hiding player's goals.</summary>
    public int PlayerInteractionObjectsCount { get; init; } = 1;

    /// <summary>A hiding player is one of them.</summary>
    public int SurviorsCount { get; init; } = 5;
}
