using Brindlecove.Engine.Animation;

namespace Brindlecove.Game.Weapons.AnimationEvents;

/// <summary>On a weapon's entity, in the frame in which its attack clip reaches the moment of the blow or the shot.</summary>
public struct WeaponAttackAnimationEvent;

/// <summary>The weapon has paid for a shot, which leaves at the next <see cref="WeaponAttackAnimationEvent"/>.</summary>
public struct WaitWeaponAttackEvent;

/// <summary>On a weapon's root: hears its clips' "Attack" event, and keeps it until the systems next run.</summary>
public sealed class WeaponAnimationEventHandler : AEcsComponent<WeaponAnimationEventHandler>, IClipEventListener
{
    public const string Attack = nameof(Attack);

    public bool WasAttackEvent { get; set; }

    public void OnClipEvent(ClipEvent raised) => WasAttackEvent |= raised.Name == Attack;
}

/// <summary>Beside an animator that is below the weapon's root: passes its events up.</summary>
public sealed class WeaponAnimationEventHandlerHelper : Component, IClipEventListener
{
    public WeaponAnimationEventHandler? Handler { get; init; }

    public void OnClipEvent(ClipEvent raised) => Handler?.OnClipEvent(raised);
}

public sealed class WeaponAnimationEventSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var weapon in World.With<RefComponent<WeaponAnimationEventHandler>>())
        {
            var handler = weapon.Ref<WeaponAnimationEventHandler>();
            if (handler.WasAttackEvent)
                weapon.Set<WeaponAttackAnimationEvent>();
            handler.WasAttackEvent = false;
        }
    }
}
