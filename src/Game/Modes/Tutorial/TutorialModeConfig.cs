namespace Brindlecove.Game.Modes.Tutorial;

public sealed record TutorialModeConfig
{
    /// <summary>Boots into the lobby even with a fresh save.</summary>
    public bool DisableTutorial { get; init; }

    public required MapConfig TutorialModeMapConfig { get; init; }
}
