using Brindlecove.Engine.Physics;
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

    /// <summary>Brings the end of the arc down on the point, then lets go there.</summary>
    public SceneObject PlaceCopy(Vector3 at)
    {
        var copy = TakeCopy();
        AimTheArcAt(at).Release(Control.Place).Frames(2);
        return copy;
    }

    /// <summary>Lifts the object, and keeps the pick-up control down.</summary>
    public Playthrough PickUp(SceneObject target)
    {
        Press(Control.PickUp).Frames(1).AimTheArcAt(target);
        WaitUntil(() => Tool.ObjectForPlace == target, within: 2);
        return Frames(1);
    }

    /// <summary>
    /// Turns towards the point and tilts the view until the arc, which must be out, comes down there, as a player who
    /// watches its end does. It is the end's distance that is matched, so a point above the ground is reached where
    /// the arc comes down on what stands there.
    /// </summary>
    public Playthrough AimTheArcAt(Vector3 point) => AimTheArcAt(point, onto: Bounds.Empty);

    /// <summary>Brings the arc down on the object, as near the middle of its solid parts as it comes.</summary>
    public Playthrough AimTheArcAt(SceneObject target) =>
        BoundsOf(target) is { IsEmpty: false } bounds
            ? AimTheArcAt(bounds.Center, bounds.Grown(0.02f))
            : AimTheArcAt(target.Position);

    /// <summary>Brings the arc down on this one solid part.</summary>
    public Playthrough AimTheArcAt(Collider solid) => AimTheArcAt(solid.Bounds.Center, solid.Bounds.Grown(0.02f));

    private Playthrough AimTheArcAt(Vector3 point, Bounds onto)
    {
        Vector3 End() => Tool.EndDummy.Position;
        float Miss() => (point - Position).Flat.Length() - (End() - Position).Flat.Length();
        var (low, high) = (-84f, 84f);
        for (var i = 0; i < 24; i++)
        {
            var tilt = (low + high) / 2;
            Look(right: TurnTowards(point).X, up: tilt + float.DeltaAngle(0, View.Euler.X)).Frames(1);
            if (MathF.Abs(Miss()) < 0.005f || (i > 8 && onto.Contains(End())))
                break;
            (low, high) = Miss() > 0 ? (tilt, high) : (low, tilt);
        }
        return this;
    }

    private SceneObject Carried =>
        Tool.ObjectForPlace ?? throw new InvalidOperationException("The tool holds nothing.");
}
