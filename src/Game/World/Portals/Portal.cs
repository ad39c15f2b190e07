namespace Brindlecove.Game.World.Portals;

/// <summary>Lets portals move an object, which also needs a collector.</summary>
public sealed class Portalable : AEcsComponent<Portalable>;

/// <summary>One of a pair. What enters its trigger stands to the other as it stood to this one.</summary>
public sealed partial class Portal : AEcsComponent<Portal>
{
    // Something fast may be through the trigger before it is noticed there, and must not be waited for ever after.
    private const float ArrivalSeconds = 0.5f;

    private float _arrivedAt;

    /// <summary>Set once both of the pair exist.</summary>
    public Portal? Linked { get; set; }

    /// <summary>Multiplies the speed of what arrives here.</summary>
    public float PortalSpeedMod { get; init; } = 1;
    public bool DontSendAnalytics { get; init; }
    public string Title { get; init; } = "";

    /// <summary>Each once for every collider of it that is in the trigger.</summary>
    internal List<SceneObject> ObjectsInside { get; } = [];

    /// <summary>Has just come through the partner, and is not to be sent back.</summary>
    internal SceneObject? LastTeleported
    {
        get => Time.Now - _arrivedAt < ArrivalSeconds ? field : null;
        set => (field, _arrivedAt) = (value, Time.Now);
    }

    public override bool Validate(string prefix, IValidate.Mode mode) =>
        IValidate.Holds(Linked is not null, prefix, " linkedPortal is null");

    internal Vector3 PointBeyond(Portal exit, Vector3 point) =>
        exit.SceneObject.PointToWorld(SceneObject.PointToLocal(point));
}
