/*
 * Gives abilities one way to be told that something happened. The generic class ties the callback
 * to the Messenger by message type, and each sealed class below it only picks that type.
 */
using Brindlecove.Game.Core.GameEvents;
using Brindlecove.Game.Core.Messages;

namespace Brindlecove.Game.World.Abilities;

/// <summary>What sets an ability off.</summary>
public abstract class AbilityEvent
{
    public abstract void RegisterEvent(Action callback);

    public abstract void UnregisterEvent(Action callback);

    /// <summary>
    /// For triggers that measure time; those that wait for a message leave it empty.
    /// </summary>
    public virtual void Update() { }
}

/// <summary>Fires on a message.</summary>
public abstract class AbilityEvent<T> : AbilityEvent
    where T : Event
{
    /// <summary>
    /// The callback takes no argument, so it learns that the message came but not what it held.
    /// </summary>
    public override void RegisterEvent(Action callback) => Messenger.AddListener<T>(callback);

    public override void UnregisterEvent(Action callback) => Messenger.RemoveListener<T>(callback);
}

public sealed class AbilityEvent_LevelStart : AbilityEvent<LevelStart>;

public sealed class AbilityEvent_OpenDoor : AbilityEvent<OpenDoor>;

public sealed class AbilityEvent_PlayerHitted : AbilityEvent<PlayerHitted>;

public sealed class AbilityEvent_HeadHit : AbilityEvent<HeadHit>;

public sealed class AbilityEvent_HeadKill : AbilityEvent<HeadKill>;

public sealed class AbilityEvent_EnemyHit : AbilityEvent<EnemyHit>;

public sealed class AbilityEvent_EnemyKill : AbilityEvent<EnemyKill>;
