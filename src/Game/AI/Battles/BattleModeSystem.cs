using Brindlecove.Engine.Input;
using Brindlecove.Game.AI.Units;

namespace Brindlecove.Game.AI.Battles;

/// <summary>On the game entity while a fight is on, and on each unit that takes part.</summary>
public struct BattleMode;

/// <summary>Starts the fight on request and ends it when no unit is left to fight. On some maps it never ends.</summary>
public sealed class BattleModeSystem : EcsSystem
{
    private bool _alwaysBattleMode;

    protected override void Init() =>
        _alwaysBattleMode = Facade.Settings.MapsConfig.Maps.Any(map =>
            map.SceneName == Stage.ActiveScene.Name && map.BattleModeAtStart
        );

    protected override void Run()
    {
        var isAskedFor = Keys.WasPressed(Key.Q) || World.With<TryStartBattleMode>().HasAny;
        var hasFighters = World.With<ControlledByAIBrain>().HasAny;

        foreach (var game in World.With<GameComponent>())
        {
            if (_alwaysBattleMode || (isAskedFor && hasFighters))
                game.Set<BattleMode>();
            else if (!hasFighters)
                game.Del<BattleMode>();
        }
    }
}
