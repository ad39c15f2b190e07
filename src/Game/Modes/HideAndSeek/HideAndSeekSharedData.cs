using Brindlecove.Engine.Cameras;

namespace Brindlecove.Game.Modes.HideAndSeek;

/// <summary>The player's side.</summary>
public enum GameType
{
    Seek,
    Hide,
}

public enum GameStage
{
    None,
    WaitTypeSelect,
    LoadLevel,
    GameStart,
    GameStartCD,
    Game,
    GameEnd,
}

/// <summary>On the monster that hunts a hiding player.</summary>
public struct HideAndSeekMonsterTag;

public sealed class HideAndSeekSceneData : ASceneData
{
    /// <summary>Watches the body of a player who has been caught.</summary>
    public required VirtualCamera PlayerDieCamera { get; init; }
}

public sealed class HideAndSeekSharedData : ASharedData
{
    public GameType GameType { get; set; }
    public GameStage GameStage { get; set; }

    /// <summary>Be it the player or a unit. There is none before the round is set up.</summary>
    public SceneObject? Monster { get; set; }

    public HideAndSeekRoomProgressData RoomProgressData { get; } = new();
}
