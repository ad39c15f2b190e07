using Brindlecove.Content.Art;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Content.Creatures.Figures;

/// <summary>How far a limp limb can turn about an axis, and how far it can stray from that axis, in degrees.</summary>
public sealed record Play(Vector3 Axis, float Min, float Max, float Swing)
{
    public static readonly Play Waist = new(Vector3.Up, -30, 30, 35);
    public static readonly Play Neck = new(Vector3.Up, -55, 55, 35);
    public static readonly Play Shoulder = new(Vector3.Right, -180, 180, 85);
    public static readonly Play Elbow = new(Vector3.Right, -135, 3, 8);
    public static readonly Play Hip = new(Vector3.Right, -100, 45, 40);
    public static readonly Play Knee = new(Vector3.Right, -3, 135, 5);
}

/// <summary>Builds skeletons that an animator can pose and that can fall as a ragdoll.</summary>
public static class Bones
{
    // Whatever its size, so that no limb is crushed under a crate or whipped about by its neighbour.
    private const float LimbMass = 3;

    /// <summary>The endings of a pair of limbs' names, and which way each lies along x.</summary>
    public static readonly IReadOnlyList<(string Ending, int Sign)> Sides = [("R", 1), ("L", -1)];

    /// <summary>Adds a limb whose origin is its joint. It collides, when limp, with the shapes that are marked solid.</summary>
    /// <param name="play">None for the first limb, from which the others hang.</param>
    public static SceneObject AddBone(this SceneObject parent, string name, Vector3 at, Model model, Play? play = null)
    {
        var bone = parent.AddChild(name, at);
        bone.Layer = Layers.Ragdoll;
        bone.Solid(model);
        foreach (var collider in bone.FindAll<Collider>())
            collider.Enabled = false;

        bone.Add(
            new Body
            {
                Mass = play is null ? 2 * LimbMass : LimbMass,
                AngularDrag = 2,
                IsKinematic = true,
                IsContinuous = true,
            }
        );
        if (play is not null)
            bone.Add(
                new BallJoint
                {
                    ConnectedBody = parent.Require<Body>(),
                    Axis = play.Axis,
                    MinTwist = play.Min,
                    MaxTwist = play.Max,
                    MaxSwing = play.Swing,
                }
            );
        return bone;
    }
}
