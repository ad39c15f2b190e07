using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Placing;

namespace Brindlecove.Game.Characters.PlacingTool;

/// <summary>What the placing tool carries along its aim. It is switched off while it fits nowhere.</summary>
internal sealed class HeldObject
{
    // Measured once, upright and unturned: an object that is switched off has no size, and a turned one too much.
    private readonly Bounds _box;
    private readonly Body? _body;

    public HeldObject(ObjectPlaceHelper helper)
    {
        (Helper, IsCopy) = (helper, !helper.IsEcsInited);
        helper.Prepare();
        _body = SceneObject.FindInChildren<Body>();

        var rotation = SceneObject.Rotation;
        SceneObject.Rotation = Quaternion.Identity;
        _box = new Bounds(helper.Bounds.Min - SceneObject.Position, helper.Bounds.Max - SceneObject.Position);
        SceneObject.Rotation = rotation;
    }

    public ObjectPlaceHelper Helper { get; }
    public SceneObject SceneObject => Helper.SceneObject;
    public bool HasPlace => SceneObject.IsActiveSelf;

    /// <summary>A copy from the menu is no entity when it is taken. A unit becomes one while it is still carried.</summary>
    public bool IsCopy { get; }

    public bool IsGone => !Helper.Exists() || (Helper.IsEcsInited && !Helper.EcsEntity.IsValid);

    /// <summary>The middle of its underside.</summary>
    public Vector3 Foot => SceneObject.Position + SceneObject.Rotation * FootOffset;

    private Vector3 FootOffset => _box.Center with { Y = _box.Min.Y };

    public void Follow(PlacingTrace trace, Quaternion rotation)
    {
        if (trace.FindPlace(_box.Extents, rotation) is not { } place)
        {
            SceneObject.SetActive(false);
            return;
        }

        SceneObject.Rotation = rotation;
        MoveTo(place - rotation * FootOffset);
    }

    public void MoveTo(Vector3 position)
    {
        SceneObject.Position = position;
        SceneObject.SetActive(true);
        if (_body.Exists() && !_body.IsKinematic)
            _body.Velocity = _body.AngularVelocity = Vector3.Zero;
    }

    public void Destroy() => EcsFactory.DestroyForObjectPlaceHelper(SceneObject);
}
