using Brindlecove.Game.AI.Pets;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.Characters.Death;

/// <summary>Reports what killed the player, and takes the pets along.</summary>
public sealed class PlayerDieSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var player in World.With<ControlledByPlayer, GameObjectDestroy>())
        {
            // A kill zone takes no hit points, and the HUD's bar stays in view behind the respawn screen.
            player.Ref<Health>().SetValue(0);
            ProxyAnalytics.PlayerKilled(LastDamageReason.Of(player));
            foreach (var pet in World.With<RefComponent<Pet>>())
                pet.Set<GameObjectDestroy>();
        }
    }
}
