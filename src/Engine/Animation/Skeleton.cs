/*
 * Bind resolves a channel to its target and rest value, and Write later puts a mixed pose there.
 * Limbs are cached by name with the local values they had when found, so a Bind made after Write
 * has moved a limb still gets the first rest pose.
 */
namespace Brindlecove.Engine.Animation;

/// <summary>The limbs below one animator. A limb's rest pose is the one that it has when first asked for.</summary>
internal sealed class Skeleton(SceneObject root, ParameterValues values)
{
    private readonly Dictionary<string, Limb> _limbs = [];

    public Binding Bind(Channel channel, AnimatorController? controller)
    {
        if (channel.Kind == ChannelKind.Parameter)
        {
            var value = controller?.Defaults.GetValueOrDefault(channel.Parameter) ?? 0;
            return new Binding(channel, null, new Vector4(value, 0, 0, 0));
        }

        var limb = Find(channel.Limb);
        var rest = channel.Kind switch
        {
            ChannelKind.Position => limb.Position.AsVector4(),
            ChannelKind.Rotation => limb.Rotation.AsVector4(),
            _ => limb.Scale.AsVector4(),
        };
        return new Binding(channel, limb.SceneObject, rest);
    }

    public void Write(in Binding binding, Vector4 pose)
    {
        // This also marks the value as not written by the game, so SetDefaults may replace it.
        if (binding.Channel.Kind == ChannelKind.Parameter)
            values.SetUnwritten(binding.Channel.Parameter, pose.X);
        // Parameters end here, as do limbs that were not found or have been destroyed since they
        // were bound.
        if (binding.Limb is not { } limb || !limb.Exists())
            return;

        if (binding.Channel.Kind == ChannelKind.Rotation)
            limb.LocalRotation = pose.AsQuaternion();
        else if (binding.Channel.Kind == ChannelKind.Position)
            limb.LocalPosition = pose.AsVector3();
        else
            limb.LocalScale = pose.AsVector3();
    }

    private Limb Find(string name)
    {
        // A destroyed limb is searched for again, and the pose of the one found then becomes the
        // rest pose.
        if (_limbs.TryGetValue(name, out var limb) && limb.SceneObject.Exists())
            return limb;
        if ((name == Clip.Self ? root : root.FindChild(name)) is { } found)
            return _limbs[name] = new Limb(found, found.LocalPosition, found.LocalRotation, found.LocalScale);

        Log.Warning($"{root.Path} has no limb named {name} to animate.");
        // It is not cached, so the next Bind searches and warns again.
        return new Limb(null, Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    public readonly record struct Binding(Channel Channel, SceneObject? Limb, Vector4 Rest);

    private readonly record struct Limb(SceneObject? SceneObject, Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
