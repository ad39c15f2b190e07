/*
 * Adds the cove's moving things to a scene, each driven by a looping clip on an Animator. Motions
 * are layered by nesting: an outer object holds the place or the circling, and a child adds its
 * own bob or spin. Circle and Moor make the holders, Float and Fly dress them, and all go through
 * Animate. The models are static, so the five gulls share one body and one pair of wings.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Animation;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Title;

/// <summary>All that moves in the cove: boats, gulls, a balloon and the mill.</summary>
internal static class CoveLife
{
    private static readonly Model Sails = new(Landmarks.WindmillSails);
    private static readonly Model Balloon = new(() => Landmarks.Balloon(Palette.Red));
    private static readonly Model Yacht = new(() => Seaside.SailingBoat(Palette.Orange));
    private static readonly Model Sloop = new(() => Seaside.SailingBoat(Palette.Teal));
    private static readonly Model Dinghy = new(() => Seaside.Boat(Palette.Red));
    private static readonly Model Buoy = new(Seaside.Buoy);

    private static readonly Model Gull = new(() =>
        [
            Capsule(0.2f, 1.2f).AlongZ().Paint(Palette.White),
            Cone(0.08f, 0.3f).AlongZ().At(0, 0, 0.7f).Paint(Palette.Orange),
        ]
    );

    private static readonly Model RightWing = new(() => Wing());
    /// <summary>
    /// A half turn about z carries the wing to the other side with its front edge still in front.
    /// </summary>
    private static readonly Model LeftWing = new(() => Wing().Roll(180));

    public static void AddTo(Scene scene)
    {
        var mill = Cove.Mill;
        var sails = scene.Add("Sails");
        // The hub's offset is in the tower's own space, so it is turned by the mill's yaw before
        // it is added. The Hub child then spins about the axis that the mill faces along.
        sails.SetPose(mill.Position + mill.Rotation * Landmarks.WindmillHub, mill.Rotation);
        Animate(sails.AddChild("Hub"), 14, c => c.Spin(Clip.Self, roll: 360)).Show(Sails);

        var balloon = scene.Add("Balloon", new Vector3(-54, 16, -62));
        // Three rises to one sideways sway give a rise about every 13 seconds, and the loop closes
        // on whole cycles.
        Animate(balloon, 40, c => c.Bob(Clip.Self, x: 5).Bob(Clip.Self, y: 1.5f, cycles: 3)).Show(Balloon);

        Float(Circle(scene, new Vector3(17, Cove.SeaLevel, 27), radius: 6, seconds: 46), Yacht, 4.2f);
        Moor(scene, Sloop, new Spot(-21, Cove.SeaLevel, 29, yaw: -70), 4.8f);
        Moor(scene, Dinghy, new Spot(-10.5f, Cove.SeaLevel, 19, yaw: 8), 3.7f);
        Moor(scene, Buoy, new Spot(-12, Cove.SeaLevel, 35), 3.1f);

        // The heights come out as 13, 15, 17, 14 and 16. Neighbouring circles overlap, and this
        // keeps them at least 2 m apart in height.
        for (var i = 0; i < 5; i++)
            Fly(Circle(scene, new Vector3(i * 13 - 27, 13 + i * 7 % 5, 14), radius: 7 + i, seconds: 11 + i * 2), i);
    }

    /// <summary>
    /// The root lies at x = 0, against the body, and the dark tip shares the edge at x = 1.
    /// </summary>
    private static Shape Wing() =>
        [
            Slab(0.05f, [(0, -0.25f), (1, -0.15f), (1, 0.3f), (0, 0.3f)]).Paint(Palette.White),
            Slab(0.05f, [(1, -0.15f), (1.6f, -0.25f), (1, 0.3f)]).Paint(Palette.Slate),
        ];

    private static SceneObject Animate(SceneObject target, float seconds, Action<ClipWriter> motion)
    {
        target.Add(new Animator { Controller = AnimatorController.Playing(Clip.Loop(target.Name, seconds, motion)) });
        return target;
    }

    /// <summary>An object that goes round and round a point, facing the way that it goes.</summary>
    private static SceneObject Circle(Scene scene, Vector3 middle, float radius, float seconds)
    {
        var rider = Animate(scene.Add("Round", middle), seconds, c => c.Spin(Clip.Self, yaw: 360)).AddChild("Rider");
        // The pose counts from the scene's origin, hence the added middle. At the front of the
        // circle, a yaw of 90 degrees points along the path.
        rider.SetPose(middle + Vector3.Forward * radius, Quaternion.Yaw(90));
        return rider;
    }

    private static void Moor(Scene scene, Model model, Spot spot, float swellSeconds)
    {
        var mooring = scene.Add("Mooring");
        mooring.SetPose(spot.Position, spot.Rotation);
        Float(mooring, model, swellSeconds);
    }

    private static void Float(SceneObject holder, Model model, float swellSeconds) =>
        Animate(
                holder.AddChild("Hull"),
                swellSeconds,
                c => c.Bob(Clip.Self, y: 0.12f).Swing(Clip.Self, pitch: 2, roll: 5, lag: 0.25f)
            )
            .Show(model);

    /// <summary>
    /// Flap is given the stem that the names WingL and WingR share, so rename them together. The
    /// beat grows from 0.8 to 1.08 seconds, which keeps the gulls out of step.
    /// </summary>
    private static void Fly(SceneObject gull, int number)
    {
        gull.Show(Gull);
        gull.AddChild("WingL").Show(LeftWing);
        gull.AddChild("WingR").Show(RightWing);
        Animate(gull, 0.8f + number * 0.07f, c => c.Flap("Wing", roll: 28).Bob(Clip.Self, y: 0.1f));
    }
}
