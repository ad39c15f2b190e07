using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Weapons.Rig.Attachments;

/// <summary>A spent cartridge: it is flung along its object's x axis, lies about for a while and is gone.</summary>
public sealed class Casing : Component
{
    public float Speed { get; init; } = 2.2f;
    public float Seconds { get; init; } = 4;

    protected override void OnCreated()
    {
        var body = SceneObject.Require<Body>();
        body.Velocity = (SceneObject.Right + Rand.InUnitSphere * 0.2f) * Speed;
        body.AngularVelocity = Rand.OnUnitSphere * 18;
        SceneObject.Destroy(Seconds);
    }
}
