namespace Brindlecove.Game.Modes.Sandbox;

/// <summary>When <see cref="Facade.SharedData"/> is of this kind, a sandbox map is running.</summary>
public sealed class SandboxSharedData : ASharedData
{
    public bool WasSpawnPets { get; set; }
}
