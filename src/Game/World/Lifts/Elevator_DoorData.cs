using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.World.Lifts;

/// <summary>One sliding leaf, with its two local positions.</summary>
public sealed class Elevator_DoorData(SceneObject doorGO, Vector3 openOffset, Vector3 closedOffset)
{
    /// <summary>Changes when a slide ends.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>A time of 0 or less snaps the doors.</summary>
    internal static void MoveAll(IReadOnlyList<Elevator_DoorData> doors, Component host, bool opens, float time)
    {
        foreach (var door in doors)
            if (time <= 0 || door.IsOpen != opens)
                host.StartRoutine(door.Slide(opens, time));
    }

    private IEnumerable<Wait> Slide(bool opens, float time)
    {
        var (from, to) = opens ? (closedOffset, openOffset) : (openOffset, closedOffset);
        yield return Wait.For(Helper.Crt(time, progress => doorGO.LocalPosition = Vector3.Mix(from, to, progress)));
        IsOpen = opens;
    }
}
