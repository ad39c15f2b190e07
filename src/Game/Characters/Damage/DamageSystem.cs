/*
 * Runs the frame's damage requests one by one, so that a later request meets the shield and health
 * as the earlier ones left them. Apply lets a shield cut the value, takes the rest from Health and
 * marks the target with WasDamage; a player is also sent a message, whether hurt or fully
 * shielded.
 */
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.UI.Messages;
using Brindlecove.Game.Weapons.Modifiers;

namespace Brindlecove.Game.Characters.Damage;

/// <summary>A request got past the entity's shields in this frame, even if it was for nothing.</summary>
public struct WasDamage;

/// <summary>Applies the frame's damage requests, through their targets' shields.</summary>
public sealed class DamageSystem : EcsSystem, ISystemsOrderCheck
{
    public IReadOnlyList<Type> InputTypes => [typeof(DamageComponent)];
    public IReadOnlyList<Type> OutputTypes => [typeof(WasDamage)];

    protected override void Run()
    {
        foreach (var entity in World.With<DamageComponent>())
            Apply(ref entity.Get<DamageComponent>());
    }

    private static void Apply(ref DamageComponent request)
    {
        var target = request.To;
        if (!target.TryRef<Health>(out var health))
            return;

        if (target.Has<TargetShield>())
        {
            // Written back through the ref, so the request now holds what got through: if 4 of 10
            // are absorbed, 6 remain.
            request.Value = target.Get<TargetShield>().Absorb(request.Value);
            if (request.Value == 0)
            {
                if (target.HasRef<Player>())
                    Messenger.Send<UIEvent_PlayerDamageAbsorb>();
                return;
            }
        }

        health.ChangeBy(-request.Value);
        target.Set<WasDamage>();
        if (target.HasRef<Player>())
            TellPlayer(health);
    }

    private static void TellPlayer(Health health)
    {
        Messenger.Send<UIEvent_PlayerDamaged>();
        // A blow that leaves no health sends the message above but plays no hurt sound.
        if (health.CurrentHp > 0)
            EcsFactory.CreateSpawnAudio(Facade.Settings.AudioConfig.PlayerGetDamageSoundDataType);
    }
}
