using Brindlecove.Game.Weapons.Rig.Kinematics;

namespace Brindlecove.Content.Players.Arms;

/// <summary>Where a fist closes on a weapon, and how it is turned. Unturned, it holds an upright handle.</summary>
public readonly record struct Fist(Vector3 At, Quaternion Turn)
{
    /// <summary>Round an upright handle, whose top may lean forward by some degrees.</summary>
    public static Fist Around(float x, float y, float z, float lean = 0) =>
        new(new(x, y, z), Quaternion.Euler(lean, 0, 0));

    /// <summary>The left hand, cupping a barrel from below.</summary>
    public static Fist Under(float x, float y, float z) =>
        new(new(x, y, z), Quaternion.Euler(0, -22, 125) * Quaternion.Euler(90, 0, 0));
}

public static class Holding
{
    /// <summary>The limbs that a weapon's own clips move to take a hand off it.</summary>
    public const string HoldL = "HoldL";

    /// <inheritdoc cref="HoldL"/>
    public const string HoldR = "HoldR";

    /// <summary>
    /// Puts the player's hands on this part of a weapon, and the part and all that it has so far before the weapon
    /// camera. The hands go wherever the part goes.
    /// </summary>
    public static void HeldBy(this SceneObject part, Fist right, Fist? left = null)
    {
        part.SetLayerWithChildren(Layers.FirstPerson);
        var leftWrist = ToyArms.Wrist with { X = -ToyArms.Wrist.X };
        part.Add(
            new HandHolds
            {
                Right = AddHold(part, HoldR, right, ToyArms.Wrist),
                Left = left is { } fist ? AddHold(part, HoldL, fist, leftWrist) : null,
            }
        );
    }

    private static SceneObject AddHold(SceneObject part, string name, Fist fist, Vector3 wrist) =>
        part.AddChild(name, fist.At).AddChild("Wrist", fist.Turn * wrist, hold => hold.LocalRotation = fist.Turn);
}
