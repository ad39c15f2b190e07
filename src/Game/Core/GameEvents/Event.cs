namespace Brindlecove.Game.Core.GameEvents;

/// <summary>A moment of play, sent through the messenger for abilities to trigger on.</summary>
public abstract class Event;

public sealed class LevelStart : Event;

public sealed class OpenDoor : Event;

public sealed class PlayerHitted : Event;

public sealed class HeadHit : Event;

public sealed class HeadKill : Event;

/// <summary>Sent once for each target that a projectile's blast damages.</summary>
public sealed class EnemyHit : Event;

public sealed class EnemyKill : Event;
