using Brindlecove.Game.Weapons.TimedEffects;

namespace Brindlecove.Game.Modes.Sandbox;

/// <summary>When <see cref="Facade.SharedData"/> is of this kind, a sandbox map is running.</summary>
public sealed class SandboxSharedData : ASharedData
{
    public bool WasSpawnPets { get; set; }

    /// <summary>The lasting effects that the player last died with.</summary>
    public IReadOnlyList<AExternalEffectData> PlayerPersistDeathEffects { get; set; } = [];
}
