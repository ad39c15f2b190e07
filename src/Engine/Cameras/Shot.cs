/*
 * Holds one view as plain values, so that two can be blended field by field.
 */
namespace Brindlecove.Engine.Cameras;

/// <summary>All that a virtual camera hands to the real one.</summary>
internal readonly record struct Shot(
    Vector3 Position,
    Quaternion Rotation,
    float FieldOfView,
    float NearClip,
    float FarClip
)
{
    /// <summary>
    /// The director passes the live shot first and a share that falls to 0, so a blend ends on it.
    /// </summary>
    public static Shot Mix(Shot from, Shot to, float share) =>
        new(
            Vector3.Mix(from.Position, to.Position, share),
            Quaternion.Mix(from.Rotation, to.Rotation, share),
            float.Mix(from.FieldOfView, to.FieldOfView, share),
            float.Mix(from.NearClip, to.NearClip, share),
            float.Mix(from.FarClip, to.FarClip, share)
        );
}
