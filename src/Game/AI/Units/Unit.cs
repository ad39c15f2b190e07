using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.Characters.Players;

namespace Brindlecove.Game.AI.Units;

/// <summary>On every character that fights, the player included.</summary>
public struct Unit
{
    public SceneObject Transform;

    /// <summary>Set on the player's entity alone.</summary>
    public Player? Player;

    /// <summary>Set on all but the player's.</summary>
    public UnitPhysics? UnitPhysics;

    /// <inheritdoc cref="UnitPhysics"/>
    public UnitInfo? UnitInfo;
}

/// <summary>On every unit that thinks for itself.</summary>
public readonly record struct ControlledByAIBrain(UtilityAIBrain UtilityAIBrain);

/// <summary>The unit's brain runs only while the unit is in battle mode.</summary>
public struct AIBrainRequireBattle;
