namespace Brindlecove.Game.Modes.BombRound;

/// <summary>On what a bot leaves behind, so that it is cleared away with the round.</summary>
public sealed class BR_WeaponDrop : AEcsComponent<BR_WeaponDrop>;
