using Brindlecove.Game.Characters.PlacingTool;

namespace Brindlecove.Harness;

// Using the placing tool, which has to be in the hand.
public sealed partial class Playthrough
{
    public PlayerObjectPlaceHelper Tool => Player.SceneObject.Require<PlayerObjectPlaceHelper>();

    /// <summary>Presses the place control and keeps it down. Returns the copy that hangs on the arc.</summary>
    public SceneObject TakeCopy() => Press(Control.Place).Frames(2).Carried;

    /// <summary>Returns the copy, which is gone again if it was refused or found no room.</summary>
    public SceneObject PlaceCopy()
    {
        var copy = TakeCopy();
        Release(Control.Place).Frames(2);
        return copy;
    }

    public SceneObject PlaceCopy(Vector3 at) => AimAt(at).PlaceCopy();

    /// <summary>Lifts the object, and keeps the pick-up control down.</summary>
    public Playthrough PickUp(SceneObject target)
    {
        AimAt(target).Press(Control.PickUp).WaitUntil(() => Tool.ObjectForPlace == target, within: 2);
        return Frames(1);
    }

    private SceneObject Carried =>
        Tool.ObjectForPlace ?? throw new InvalidOperationException("The tool holds nothing.");
}
