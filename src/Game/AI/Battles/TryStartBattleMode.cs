namespace Brindlecove.Game.AI.Battles;

/// <summary>A request, on an entity of its own: the player has done something warlike.</summary>
public struct TryStartBattleMode;
