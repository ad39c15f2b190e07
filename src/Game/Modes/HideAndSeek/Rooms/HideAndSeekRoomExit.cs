namespace Brindlecove.Game.Modes.HideAndSeek.Rooms;

/// <summary>On the hiding player, once every goal is done.</summary>
public struct HasRoomExitKey;

/// <summary>On an exit that has been opened.</summary>
public struct WasRoomExitActivated;

public struct EnterRoomExitEvent : ISingleEvent;

/// <summary>The way out. It needs a collector beside it, and a trigger: to enter that is to leave the room.</summary>
public sealed class HideAndSeekRoomExit : AEcsComponent<HideAndSeekRoomExit>
{
    /// <summary>Runs once, when the key opens the exit.</summary>
    public Action? OnUnlock { get; init; }
}

/// <summary>Marks the collider of an exit that the player looks at to open it.</summary>
public sealed class HideAndSeekRoomExitCollider : Component;
