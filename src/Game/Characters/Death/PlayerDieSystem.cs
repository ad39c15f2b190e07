using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.Characters.Death;

/// <summary>Reports what killed the player.</summary>
public sealed class PlayerDieSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var player in World.With<ControlledByPlayer, GameObjectDestroy>())
            ProxyAnalytics.PlayerKilled(LastDamageReason.Of(player));
    }
}
