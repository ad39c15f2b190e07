using Brindlecove.Game.Weapons.Rig.Motions;
using Brindlecove.Game.Weapons.Rig.Springs;

namespace Brindlecove.Content.Players.Arms;

/// <summary>How the view and the held item answer to walking, turning and jumping.</summary>
public static class RigFeel
{
    /// <summary>Arrives in a fifth of a second, without swinging past.</summary>
    public static readonly SpringSettings Brisk = new(Damping: 32, Stiffness: 340);

    /// <summary>Where anything but a gun is held. A weapon's origin is at its right hand.</summary>
    public static readonly ItemOffsets ToolOffsets = new(
        Standing: new(new(0.21f, -0.17f, 0.48f)),
        Running: new(new(0.21f, -0.19f, 0.46f), new(7, -8, 3))
    );

    public static readonly FeelPreset Preset = new(
        CameraFeel: new Feel(Standing: View(1), Crouching: View(1), Aiming: View(0.3f), Running: View(1.2f)),
        ItemFeel: new Feel(Standing: Item(1), Crouching: Item(1), Aiming: Item(0.12f), Running: Item(1.4f))
    );

    /// <summary>Curves that all have one shape, and reach these metres and degrees where the shape is 1.</summary>
    public static ACurves Curves(Vector3 location, Vector3 rotation, params (float At, float Share)[] shape) =>
        new() { LocationCurves = Axes(location, shape), RotationCurves = Axes(rotation, shape) };

    private static Curve[] Axes(Vector3 reach, params (float At, float Share)[] shape) =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(axis => Curve.Linear([.. shape.Select(key => (key.At, key.Share * reach[axis]))])),
        ];

    private static FeelState View(float strength) =>
        new(LandingCurves: Landing(new Vector3(0, -0.09f, 0) * strength, nod: Vector3.Zero));

    private static FeelState Item(float strength) =>
        new(
            new FeelStateOffset { SpringSettingsLocation = Brisk, SpringSettingsRotation = Brisk },
            Sway(strength),
            Curves(new Vector3(0, -0.03f, 0) * strength, new Vector3(5, 0, 0) * strength, (0, 1), (0.35f, 0)),
            Curves(new Vector3(0, 0.02f, 0) * strength, new Vector3(-5, 0, 0) * strength, (0, 0), (0.5f, 1)),
            Landing(new Vector3(0, -0.035f, 0) * strength, new Vector3(5, 0, -2) * strength)
        );

    private static ACurves Landing(Vector3 dip, Vector3 nod) => Curves(dip, nod, (0, 1), (0.08f, 1), (0.2f, 0));

    private static SwayData Sway(float strength)
    {
        return new SwayData(
            Look: new SwayType(Trail(new(-0.012f, 0, 0), new(0, -3, -3)), Trail(new(0, -0.01f, 0), new(2.5f, 0, 0))),
            Movement: new SwayType(Trail(new(-0.008f, 0, 0), new(0, 0, -5)), Trail(new(0, -0.004f, -0.016f), default))
        );

        SwayDirection Trail(Vector3 location, Vector3 rotation) =>
            new()
            {
                LocationCurves = Axes(location, (-1, -1), (1, 1)),
                LocationMultiplier = strength,
                RotationCurves = Axes(rotation, (-1, -1), (1, 1)),
                RotationMultiplier = strength,
            };
    }
}
