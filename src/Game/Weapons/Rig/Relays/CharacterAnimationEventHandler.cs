/*
 * Routes clip events by name to the character or to a gun, from two animators: the arms' and the
 * gun's own. The arms' handler reaches the gun through the character, while the gun's handler
 * looks for it from its own object. State behaviours on the arms' animator use GunOf to find the
 * same gun.
 */
using Brindlecove.Engine.Animation;

namespace Brindlecove.Game.Weapons.Rig.Relays;

/// <summary>Beside the arms' animator: passes its clips' events on to the character and its gun, and ignores the rest.</summary>
public sealed class CharacterAnimationEventHandler : Component, IClipEventListener
{
    public required CharacterBehaviour CharacterBehaviour { get; init; }

    public void OnClipEvent(ClipEvent clipEvent)
    {
        // Asked at each event, so the gun equipped at that moment answers. With none, gun events
        // are dropped, but the Ended events still reach the character.
        var gun = CharacterBehaviour.GetWeaponEquiped();
        switch (clipEvent.Name)
        {
            case RigEvents.EjectCasing:
                gun?.EjectCasing();
                break;
            case RigEvents.AmmunitionFill:
                gun?.FillAmmunition(clipEvent.Argument);
                break;
            case RigEvents.SetActiveMagazine:
                // An argument of 0 hides the magazine and any other shows it; SlideBack reads its
                // argument the same way.
                gun?.Magazine?.SceneObject.SetActive(clipEvent.Argument != 0);
                break;
            case RigEvents.SlideBack:
                gun?.SetSlideBack(clipEvent.Argument != 0);
                break;
            case RigEvents.EndedBolt:
                CharacterBehaviour.AnimationEndedBolt();
                break;
            case RigEvents.EndedReload:
                CharacterBehaviour.AnimationEndedReload();
                break;
            case RigEvents.EndedInspect:
                CharacterBehaviour.AnimationEndedInspect();
                break;
            case RigEvents.EndedHolster:
                CharacterBehaviour.AnimationEndedHolster();
                break;
        }
    }

    /// <summary>
    /// Gives null when the animator has no handler or the hands hold no gun, so callers must allow
    /// for it.
    /// </summary>
    internal static WeaponBehaviour? GunOf(Animator arms) =>
        arms.SceneObject.Find<CharacterAnimationEventHandler>()?.CharacterBehaviour.GetWeaponEquiped();
}

/// <summary>Beside a gun's own animator, whose clips may throw out a casing.</summary>
public sealed class WeaponAnimationEventHandler : Component, IClipEventListener
{
    public void OnClipEvent(ClipEvent clipEvent)
    {
        // If an arms' clip and the gun's clip both carry this event, EjectCasing is called twice.
        if (clipEvent.Name == RigEvents.EjectCasing)
            SceneObject.Find<WeaponBehaviour>()?.EjectCasing();
    }
}
