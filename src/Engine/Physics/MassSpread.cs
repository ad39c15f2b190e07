using Jitter2.LinearMath;

namespace Brindlecove.Engine.Physics;

/// <summary>How a body's mass lies in its solid colliders, taken as evenly dense.</summary>
internal static class MassSpread
{
    // A needle that spins this much more easily one way than another makes contacts and joints tremble.
    private const float LeastInertiaShare = 0.05f;
    private const float LeastInertia = 1e-4f;

    // A body without solids turns like a ball of about half a metre's radius.
    private const float BareInertia = 0.1f;

    public static Vector3 CenterOf(in Few<Collider> colliders)
    {
        var (sum, volume) = (Vector3.Zero, 0f);
        foreach (var collider in colliders)
        {
            var (form, part) = FormAndVolumeOf(collider);
            sum += collider.Offset.ToWorld(form.Middle) * part;
            volume += part;
        }
        return volume > 0 ? sum / volume : Vector3.Zero;
    }

    /// <summary>For one kilogram.</summary>
    public static JSymmetricMatrix InertiaOf(in Few<Collider> colliders, Vector3 center)
    {
        var (sum, volume) = (JSymmetricMatrix.Zero, 0f);
        foreach (var collider in colliders)
        {
            var (form, part) = FormAndVolumeOf(collider);
            sum += InertiaOf(collider, form, center) * part;
            volume += part;
        }
        return volume > 0 ? sum * (1 / volume) : JSymmetricMatrix.Identity * BareInertia;
    }

    private static JSymmetricMatrix InertiaOf(Collider collider, in Convex form, Vector3 center)
    {
        var squares = form.MassExtents * form.MassExtents;
        var own = (new Vector3(Vector3.Sum(squares)) - squares) / 3;
        own = Vector3.Max(own, new Vector3(MathF.Max(Vector3.Sum(own) / 2 * LeastInertiaShare, LeastInertia)));

        var turn = JMatrix.CreateFromQuaternion(collider.Offset.Rotation);
        var arm = collider.Offset.ToWorld(form.Middle) - center;
        return JSymmetricMatrix.Transform(JSymmetricMatrix.CreateScale(own), turn)
            + JSymmetricMatrix.Identity * arm.LengthSquared()
            - JSymmetricMatrix.Outer(arm);
    }

    // The form is worked out afresh each time that it is read, so it is read once.
    private static (Convex Form, float Volume) FormAndVolumeOf(Collider collider)
    {
        var form = collider.Form;
        var half = form.MassExtents;
        return (form, collider.IsTrigger ? 0 : 8 * half.X * half.Y * half.Z);
    }
}
