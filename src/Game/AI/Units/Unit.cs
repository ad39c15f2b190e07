using Brindlecove.Game.Characters.Players;

namespace Brindlecove.Game.AI.Units;

/// <summary>On every character that fights, the player included.</summary>
public struct Unit
{
    public SceneObject Transform;

    /// <summary>Set on the player's entity alone.</summary>
    public Player? Player;
}
