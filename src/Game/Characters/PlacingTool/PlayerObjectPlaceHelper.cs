using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Highlights;
using Brindlecove.Game.Characters.Sleep;
using Brindlecove.Game.Core.Audio;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Services.Reporting;
using Brindlecove.Game.UI.Messages;

namespace Brindlecove.Game.Characters.PlacingTool;

/// <summary>
/// The placing tool, on the player's root. Its first stick carries a fresh copy of the selected object, and its second
/// lifts what is already there. Letting go puts either down.
/// </summary>
public sealed partial class PlayerObjectPlaceHelper : AEcsComponent<PlayerObjectPlaceHelper>
{
    private readonly PlacingTrace _trace = new();
    private ObjectPlaceHelper? _pickupObject;
    private float _pickupTimer;
    private float _objectDirAngle;

    public enum PlaceMode
    {
        None,

        /// <summary>Aiming at something to lift.</summary>
        Pickup,

        /// <summary>Carrying a fresh copy.</summary>
        Place1,

        /// <summary>Carrying something from the map.</summary>
        Place2,

        /// <summary>What was held has gone, and the sticks have yet to be let go.</summary>
        WaitRelease,
    }

    /// <summary>Where the aim starts, in the player's space.</summary>
    public Vector3 StartPos { get; init; }

    /// <summary>The degrees by which the aim sets off above the view.</summary>
    public float StartAngle { get; init; }

    public float PickupTime { get; init; } = 1.5f;

    /// <summary>In degrees a second.</summary>
    public float RotateSpeed { get; init; } = 60;

    public float TraceSegmentLenght { get; init; } = 1;

    /// <summary>
    /// Half the width of the drawn arc while the view is level. The strip lies across the view's heading, and so it
    /// narrows as the view tilts up or down.
    /// </summary>
    public float TraceSegmentWidth { get; init; } = 0.1f;

    public float TraceSegmentAngleDown { get; init; } = 10;
    public int TraceMaxSegments { get; init; } = 200;

    public required PlacingArc Arc { get; init; }

    /// <summary>Marks the end of the aim, from the press of the second stick on.</summary>
    public required SceneObject EndDummy { get; init; }

    public SoundDataType PickUpSound { get; init; } = new();
    public SoundDataType DeleteSound { get; init; } = new();
    public SpawnEffectData? PickUpEffect { get; init; }
    public SpawnEffectData? PlaceEffect { get; init; }
    public SpawnEffectData? DeleteEffect { get; init; }

    public PlaceMode Mode { get; private set; }
    public SceneObject? ObjectForPlace => Held?.SceneObject;

    private HeldObject? Held
    {
        get;
        set
        {
            field = value;
            Messenger.Send(value is null ? typeof(UIEvent_ObjectDeselect) : typeof(UIEvent_ObjectSelect));
        }
    }

    public override bool Validate(string prefix, IValidate.Mode mode) =>
        IValidate.Holds(Arc.Exists(), prefix, " meshRenderer is null")
        && IValidate.Holds(EndDummy.Exists(), prefix, " endDummy is null");

    public void Run(PlayerInputData input, ASharedData shared)
    {
        var (isPlacing, isLifting) = (input.JoystickTool1.Active, input.JoystickTool2.Active);
        if (input.IsObjectRotateL || input.IsObjectRotateR)
            _objectDirAngle += (input.IsObjectRotateL ? RotateSpeed : -RotateSpeed) * Time.Delta;

        if (Held is { IsGone: true })
            EmptyHands(PlaceMode.WaitRelease);
        else if (Held is { } unwanted && input.IsObjectDelete)
            Delete(unwanted);

        if (Mode == PlaceMode.WaitRelease && !isPlacing && !isLifting)
            Mode = PlaceMode.None;
        if (Mode == PlaceMode.None && isPlacing)
            TakeCopy(shared);
        else if (Mode == PlaceMode.None && isLifting)
            Mode = PlaceMode.Pickup;

        var isStickHeld = Mode == PlaceMode.Place1 ? isPlacing : isLifting;
        if (Held is { } held && isStickHeld)
            Carry(held);
        else if (Held is { } released)
            PutDown(released, shared);
        else if (Mode == PlaceMode.Pickup && isStickHeld)
            AimToPickUp();
        else if (Mode == PlaceMode.Pickup)
            EmptyHands(PlaceMode.None);
    }

    private void TakeCopy(ASharedData shared)
    {
        if (shared.SelectedObject is not { } selected)
            return;

        var copy = selected.Spawn();
        Held = new HeldObject(copy);
        Mode = PlaceMode.Place1;
        if (copy.SceneObject.Find<PhysicSleepComponent>() is { } sleep)
            sleep.Remove();
    }

    private void AimToPickUp()
    {
        EndDummy.SetActive(true);
        if (Aim() is not { } hit)
            return;

        if (
            hit.FindInParents<ObjectPlaceHelper>() is not { EcsEntity: { IsValid: true } entity } target
            || entity.Has<IsBusy>()
        )
        {
            _pickupObject = null;
            return;
        }

        entity.Set<SelectRequest>();
        _pickupTimer = target == _pickupObject ? _pickupTimer + Time.Delta : 0;
        _pickupObject = target;
        if (_pickupTimer > PickupTime)
            PickUp(target);
    }

    private void PickUp(ObjectPlaceHelper target)
    {
        Held = new HeldObject(target);
        Mode = PlaceMode.Place2;
        _pickupObject = null;
        ProxyAnalytics.ItemMapPicked(target.Id, target.Title);
        EcsFactory.CreateSpawnAudio(PickUpSound);
        ShowAtFoot(PickUpEffect, Held);
    }

    private void Carry(HeldObject held)
    {
        Aim();
        held.Follow(_trace, Quaternion.Yaw(_objectDirAngle));
    }

    private SceneObject? Aim()
    {
        var eye = Camera.Main?.SceneObject ?? SceneObject;
        var direction = eye.Rotation * Quaternion.Euler(-StartAngle, 0, 0) * Vector3.Forward;
        var start = SceneObject.PointToWorld(StartPos);
        var hit = _trace.Generate(start, direction, TraceSegmentLenght, TraceSegmentAngleDown, TraceMaxSegments);
        var forward = eye.Forward;
        Arc.Show(_trace.Points, new Vector3(forward.Z, 0, -forward.X) * TraceSegmentWidth, TraceSegmentLenght);

        // Larger further off, so that it is not lost in the distance.
        var end = _trace.Points[^1];
        EndDummy.Position = end;
        EndDummy.LocalScale = new Vector3(MathF.Sqrt(MathF.Max(1, Vector3.Distance(eye.Position, end))));
        return hit;
    }

    private void EmptyHands(PlaceMode next)
    {
        if (Held is not null)
            Held = null;
        _pickupObject = null;
        Arc.Hide();
        EndDummy.SetActive(false);
        Mode = next;
    }
}
