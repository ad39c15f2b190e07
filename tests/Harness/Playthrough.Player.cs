using Brindlecove.Content.Maps;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Navigation;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Harness;

// Moving about and looking, through the real keys and mouse.
public sealed partial class Playthrough
{
    public bool HasPlayer => World.With<ControlledByPlayer>().HasAny;
    public Player Player => World.With<ControlledByPlayer>().First.Ref<Player>();

    /// <summary>Where the player's feet are.</summary>
    public Vector3 Position => Player.SceneObject.Position;

    /// <summary>The main camera's object.</summary>
    public SceneObject View => Shared.SceneData.MainCamera.SceneObject;

    /// <summary>Starts on the <see cref="FlatMap"/>, with whatever the test adds to it, ready to move.</summary>
    public static Playthrough OnFlatMap(Action<Scene>? more = null, Setup? setup = null) =>
        Start(FlatMap.Build + more, setup).Frames(2);

    /// <summary>Holds a <see cref="Control"/> down until it is released.</summary>
    public Playthrough Press(params ReadOnlySpan<Key> controls)
    {
        Host.Press(controls);
        return this;
    }

    public Playthrough Release(params ReadOnlySpan<Key> controls)
    {
        Host.Release(controls);
        return this;
    }

    public Playthrough Hold(Key control, float seconds)
    {
        Host.Hold(control, seconds);
        return this;
    }

    public Playthrough Tap(Key control) => Hold(control, seconds: 0);

    /// <summary>Moves the mouse far enough to turn the bare eye by so many degrees.</summary>
    public Playthrough Look(float right = 0, float up = 0)
    {
        if (
            UIMain.Instance?.TryGetOpen<IWalkControls>(out var hud) != true
            || hud?.RotateJoystick is not LookStick stick
        )
            throw new InvalidOperationException("No HUD is open to look with.");
        Host.MoveMouse(new Vector2(right, up) / stick.DegreesPerPixel);
        return this;
    }

    /// <summary>Turns until the point is in the middle of the view, or as near as the neck allows.</summary>
    public Playthrough AimAt(Vector3 point)
    {
        // A scope slows the mouse, so one movement may not be enough.
        for (var tries = 0; tries < 20 && TurnTowards(point) is var turn && turn.Length() > 0.02f; tries++)
            Look(turn.X, turn.Y);
        return this;
    }

    /// <summary>Aims at the middle of the object's solid parts.</summary>
    public Playthrough AimAt(SceneObject target) =>
        AimAt(BoundsOf(target) is { IsEmpty: false } bounds ? bounds.Center : target.Position);

    public Playthrough AimAt(Component target) => AimAt(target.SceneObject);

    /// <summary>Walks or swims straight there, whatever its height. Throws if something bars the way.</summary>
    public Playthrough WalkTo(Vector3 point, float within = 0.3f, float seconds = 20)
    {
        bool HasArrived() => !HasPlayer || (point - Position).Flat.Length() <= within;
        Vector3 Goal() => point with { Y = View.Position.Y };

        AimAt(Goal()).Press(Control.Forward);
        for (var left = seconds; !HasArrived(); left -= Time.Step)
        {
            if (left <= 0)
                throw new InvalidOperationException($"On the way to {point}, the player is stuck at {Position}.");
            Look(right: TurnTowards(Goal()).X);
        }
        return Release(Control.Forward);
    }

    public Playthrough WalkTo(SceneObject target, float within = 1.5f) => WalkTo(target.Position, within);

    /// <summary>
    /// Walks there round whatever stands in the way, by the way that the map's walkable area finds, as a player who
    /// knows the map would. Throws if the player cannot get there in time, or is carried off.
    /// </summary>
    public Playthrough WalkTheWayTo(Vector3 point, float within = 0.5f, float seconds = 30)
    {
        var area = WalkableArea.Near(Position) ?? throw new InvalidOperationException("The map has no walkable area.");
        var corners = new List<Vector3>();
        Press(Control.Forward);
        for (var left = seconds; (point - Position).Flat.Length() > within; left -= Time.Step)
        {
            if (left <= 0)
                throw new InvalidOperationException($"On the way to {point}, the player is stuck at {Position}.");

            // Eyes on the floor at the next corner: a look along the way at eye height falls on whatever stands at
            // its end, and some things act on being looked at.
            if (!area.FindPath(Position, point, corners) && corners.Count == 0)
                throw new InvalidOperationException($"The player at {Position} is off the walkable area.");
            var corner =
                corners is [var near, var next, ..] && (near - Position).Flat.Length() < 0.3f ? next : corners[0];
            var turn = TurnTowards(corner);
            Look(turn.X, turn.Y);

            var before = Position;
            Frames(1);
            if (!HasPlayer || Vector3.Distance(before, Position) > 1)
                throw new InvalidOperationException(
                    $"On the way to {point}, the player was lost or carried off at {before}."
                );
        }
        return Release(Control.Forward);
    }

    /// <summary>Plays on for a quarter of a second, and tells how fast the player really went.</summary>
    public float MeasureSpeed() => Vector3.Distance(Position, Wait(0.25f).Position) * 4;

    /// <summary>Puts the player there, to save a test the walk.</summary>
    public Playthrough StandAt(Spot spot)
    {
        Player.SceneObject.SetPose(spot.Position, spot.Rotation);
        Player.Movement.Momentum = Player.Body.Velocity = Vector3.Zero;
        return Frames(2);
    }

    /// <summary>Stands a registered copy on the player's level, straight ahead and facing back.</summary>
    public SceneObject Place(Template template, float metresAhead, float metresRight = 0)
    {
        var player = Player.SceneObject;
        var floor = player.PointToWorld(new Vector3(metresRight, 0, metresAhead));
        var copy = EcsFactory.CreateObject(template, World, floor, player.Rotation * Quaternion.Yaw(180)).SceneObject;
        if (BoundsOf(copy) is { IsEmpty: false } bounds)
            copy.Position += Vector3.Up * Math.Max(0, floor.Y - bounds.Min.Y);
        Frames(1);
        return copy;
    }

    private static Bounds BoundsOf(SceneObject target) =>
        SolidsOf(target).Aggregate(Bounds.Empty, (all, collider) => all.Including(collider.Bounds));

    private static IEnumerable<Collider> SolidsOf(SceneObject target) =>
        target.FindAllInChildren<Collider>().Where(collider => collider is { IsTrigger: false, Enabled: true });

    private Vector2 TurnTowards(Vector3 point)
    {
        var (now, goal) = (View.Euler, Quaternion.Look(point - View.Position).EulerAngles);
        return new Vector2(float.DeltaAngle(now.Y, goal.Y), -float.DeltaAngle(now.X, goal.X));
    }
}
