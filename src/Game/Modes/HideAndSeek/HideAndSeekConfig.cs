using Brindlecove.Game.Progression.Inventory;

namespace Brindlecove.Game.Modes.HideAndSeek;

public sealed record HideAndSeekConfig
{
    public const float UsualTubeReach = 5;

    /// <summary>From how many metres a look at a tube starts its ride, in any mode.</summary>
    public float TubePortalActivateDistance { get; init; } = UsualTubeReach;

    /// <summary>From how many metres a look with the key opens an exit.</summary>
    public float RoomExitActivateDistance { get; init; } = 10;

    /// <summary>One is won for the first win of each room on each side, and they pay for the next chapter.</summary>
    public required ItemConfig ItemConfig { get; init; }

    public IReadOnlyList<HideAndSeekChapterConfig> ChapterConfigs { get; init; } = [];
}

public sealed record HideAndSeekChapterConfig
{
    /// <summary>Its key in the save record.</summary>
    public required string Id { get; init; }

    public IReadOnlyList<RoomData> RoomDatas { get; init; } = [];
}

public sealed record RoomData
{
    /// <summary>Its key in the save record.</summary>
    public required string Id { get; init; }
}
