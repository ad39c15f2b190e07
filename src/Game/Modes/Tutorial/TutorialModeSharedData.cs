namespace Brindlecove.Game.Modes.Tutorial;

public sealed class TutorialModeSharedData : ASharedData
{
    /// <summary>The level being played. Null if none was left.</summary>
    public TutorialLevelData? LevelData { get; set; }

    /// <summary>Paying pick-ups collected since the level was loaded.</summary>
    public int PickUpsCollected { get; set; }
}

/// <summary>All else that a level needs is in the level's own scene.</summary>
public sealed class TutorialModeSceneData : ASceneData;
