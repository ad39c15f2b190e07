using Brindlecove.Game.Characters.Players;

namespace Brindlecove.Game.Modes.Sandbox;

public sealed class SandboxSceneData : ASceneData
{
    public required SceneObject SpawnPlayerPoint { get; init; }

    /// <summary>Takes the place of the game's usual player on this map.</summary>
    public PlayerConfig? PlayerConfig { get; init; }
}
