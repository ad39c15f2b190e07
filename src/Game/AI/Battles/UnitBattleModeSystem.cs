using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Core.Placing;

namespace Brindlecove.Game.AI.Battles;

/// <summary>Every unit takes part in the scene's fight, the player too, unless the placing tool holds it.</summary>
public sealed class UnitBattleModeSystem : EcsSystem
{
    protected override void Run()
    {
        var isFightOn = World.With<GameComponent, BattleMode>().HasAny;
        foreach (var unit in World.With<Unit>())
        {
            if (isFightOn && !unit.Has<IsPickUp>())
                unit.Set<BattleMode>();
            else
                unit.Del<BattleMode>();
        }
    }
}
