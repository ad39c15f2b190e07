namespace Brindlecove.Engine.Animation;

internal enum ChannelKind
{
    Position,
    Rotation,
    Scale,
    Parameter,
}

/// <summary>
/// One thing that clips drive: a limb's position, rotation or scale, or a float parameter. Each fits four floats, so a
/// whole pose is one flat array.
/// </summary>
internal readonly record struct Channel(ChannelKind Kind, string Limb, ParameterId Parameter = default)
{
    /// <summary>The keyed value that leaves a pose as it is.</summary>
    public Vector3 Neutral => Kind == ChannelKind.Scale ? Vector3.One : Vector3.Zero;

    public Vector4 ToPose(Vector3 keyed) =>
        Kind == ChannelKind.Rotation ? Quaternion.Euler(keyed).AsVector4() : new Vector4(keyed, 0);

    public Vector4 Add(Vector4 pose, Vector4 change) =>
        Kind switch
        {
            ChannelKind.Rotation => (pose.AsQuaternion() * change.AsQuaternion()).AsVector4(),
            ChannelKind.Scale => pose * change,
            _ => pose + change,
        };

    public Vector4 Mix(Vector4 from, Vector4 to, float share) =>
        Kind == ChannelKind.Rotation
            ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4()
            : Vector4.Lerp(from, to, share);
}
