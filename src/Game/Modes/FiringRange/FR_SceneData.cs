/*
 * Holds what the range needs to make its player: a config, a place to stand and the weapons to
 * start with.
 */
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Modes.FiringRange;

public sealed class FR_SceneData : ASceneData
{
    public required PlayerConfig PlayerConfig { get; init; }
    public required SceneObject PlayerSpawnPoint { get; init; }

    public IReadOnlyList<WeaponConfig> Weapons { get; init; } = [];
}

public sealed class FR_SharedData : ASharedData;
