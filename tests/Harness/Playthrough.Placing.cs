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
    public Playthrough AimTheArcAt(Vector3 point)
    {
        AimTheArcAt(point, solids: null);
        return this;
    }

    /// <summary>
    /// Brings the end of the arc down on any solid part of the object, as a player who watches for its tint does. It
    /// aims at the middle of the whole first, and where the end comes down beside it there, past a high back or under
    /// a table top, tilts the view a little up and down; then it tries the middle of each part, for an arch or a
    /// doorway. An object that the arc cannot meet is not reached at all.
    /// </summary>
    public Playthrough AimTheArcAt(SceneObject target)
    {
        var solids = SolidsOf(target).ToList();
        var middle = BoundsOf(target) is { IsEmpty: false } bounds ? bounds.Center : target.Position;
        if (!AimTheArcAt(middle, solids, nudges: 60))
            solids.Any(solid => AimTheArcAt(solid.Bounds.Center, solids, nudges: 0));
        return this;
    }

    /// <returns>Whether the arc came down on one of the solids.</returns>
    private bool AimTheArcAt(Vector3 point, List<Collider>? solids, int nudges = 0)
    {
        const float Nudge = 0.2f;
        Vector3 End() => Tool.EndDummy.Position;
        float Miss() => (point - Position).Flat.Length() - (End() - Position).Flat.Length();
        float Bearing(Vector3 at) => float.RadiansToDegrees(MathF.Atan2(at.X - Position.X, at.Z - Position.Z));
        float Aside() => float.DeltaAngle(Bearing(End()), Bearing(point));

        // The arc leaves from beside the eye, so its end is brought in line with the point rather than the view.
        var aside = 0f;
        bool TiltsOnto(float up)
        {
            Look(right: TurnTowards(point).X + aside, up: up + float.DeltaAngle(0, View.Euler.X)).Frames(1);
            aside += Aside();
            var touched = new List<Collider>();
            return solids is not null
                && Casts.OverlapSphere(End(), 0.005f, LayerMask.All, touched)
                && touched.Any(solids.Contains);
        }

        var (low, high, tilt) = (-84f, 84f, 0f);
        for (var i = 0; i < 24; i++)
        {
            tilt = (low + high) / 2;
            if (TiltsOnto(tilt))
                return true;
            if (solids is null && MathF.Abs(Miss()) < 0.005f && MathF.Abs(Aside()) < 0.02f)
                return false;
            (low, high) = Miss() > 0 ? (tilt, high) : (low, tilt);
        }

        for (var step = 1; step <= nudges; step++)
            if (TiltsOnto(tilt + (step % 2 == 0 ? 1 : -1) * (step + 1) / 2 * Nudge))
                return true;
        return false;
    }

    private SceneObject Carried =>
        Tool.ObjectForPlace ?? throw new InvalidOperationException("The tool holds nothing.");
}
