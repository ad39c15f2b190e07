namespace Brindlecove.Game.Characters.Ladders;

/// <summary>Stands beside a trigger and a collector. The object's up is the way up, and its back is the way off.</summary>
public sealed class LadderComponent : AEcsComponent<LadderComponent>;

public readonly record struct PlayerInLadder(LadderComponent Ladder);

/// <summary>On the player from entering a ladder's trigger until leaving it, holding on or not.</summary>
public readonly record struct PlayerAtLadder(LadderComponent Ladder);
