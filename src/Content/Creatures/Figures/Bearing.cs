using Brindlecove.Engine.Animation;

namespace Brindlecove.Content.Creatures.Figures;

/// <summary>How a two-legged figure carries itself, and the clips that follow from that.</summary>
public sealed record Bearing
{
    /// <summary>How it holds its trunk and arms. Every clip starts from this and returns to it.</summary>
    public Action<KeyPose> Stance { get; init; } = pose => pose.TurnBoth("Arm", 0, 0, 10).TurnBoth("Forearm", -25);

    /// <summary>The seconds of two steps.</summary>
    public float Pace { get; init; } = 0.55f;

    /// <summary>The degrees that a leg swings either way.</summary>
    public float Stride { get; init; } = 42;

    /// <summary>The same for an arm: little, for one whose hands are full.</summary>
    public float ArmSwing { get; init; } = 35;

    /// <summary>The degrees that it rolls from foot to foot.</summary>
    public float Waddle { get; init; } = 3;

    public Clip Idle() =>
        Clip.Loop(
            Cues.Idle,
            4,
            clip =>
            {
                clip.At(0).Pose(Stance).TurnBoth("Thigh", -4, 8, 4).TurnBoth("Shin", 7);
                clip.Bob("Chest", y: 0.012f, cycles: 2).Swing("Chest", pitch: 2, cycles: 2, lag: 0.1f);
                clip.Flap("Arm", pitch: 3, roll: 2, cycles: 2, lag: 0.2f).Swing("Head", yaw: 16, roll: 3);
                clip.Blink(at: 2.6f);
            }
        );

    public Clip Run() =>
        Clip.Loop(
            Cues.Run,
            Pace,
            clip =>
            {
                clip.At(0)
                    .Pose(Stance)
                    .Turn("Hips", Stride / 5)
                    .TurnBoth("Thigh", -Stride / 2.2f)
                    .TurnBoth("Shin", Stride);
                clip.Stride("Thigh", Stride).Stride("Shin", Stride * 0.9f, lag: 0.22f).Stride("Arm", -ArmSwing);
                clip.Bob("Hips", y: Stride / 1100, cycles: 2, lag: 0.25f).Swing("Hips", roll: Waddle, lag: 0.25f);
                clip.Swing("Chest", yaw: ArmSwing / 5).Swing("Head", pitch: 3, cycles: 2);
            }
        );

    /// <summary>From flat on its back: sits up, shakes its head clear, and rocks forward onto its feet.</summary>
    public Clip StandUp(Build build) =>
        Clip.Once(
            Acting.StandUp,
            1.5f,
            clip =>
            {
                var seated = build.Waist * Build.Flatness - build.Leg;
                clip.At(0)
                    .Move("Hips", y: seated)
                    .Turn("Hips", -84)
                    .Turn("Chest", 4)
                    .Turn("Head", 12)
                    .TurnBoth("Thigh", -2, 0, 10)
                    .TurnBoth("Shin", 8)
                    .TurnBoth("Arm", 0, 0, 35)
                    .TurnBoth("Forearm", -15);
                clip.At(0.4f)
                    .Move("Hips", y: seated)
                    .Turn("Hips", -20)
                    .Turn("Chest", 22)
                    .Turn("Head", 5, 30)
                    .TurnBoth("Thigh", -80, 0, 14)
                    .TurnBoth("Shin", 25)
                    .TurnBoth("Arm", 30, 0, 22)
                    .TurnBoth("Forearm", -25);
                clip.At(0.52f).Turn("Head", 5, -30);
                clip.At(0.64f)
                    .Turn("Head", 5, 22)
                    .Move("Hips", y: seated)
                    .Turn("Hips", -12)
                    .TurnBoth("Thigh", -112, 0, 14)
                    .TurnBoth("Shin", 85)
                    .TurnBoth("Arm", 30, 0, 22);
                clip.At(1)
                    .Move("Hips", y: -0.48f * build.Leg, z: -0.05f)
                    .Turn("Hips", 25)
                    .Turn("Chest", 20)
                    .Turn("Head", -25)
                    .TurnBoth("Thigh", -92, 0, 10)
                    .TurnBoth("Shin", 108)
                    .TurnBoth("Arm", -85, 0, 15);
                clip.AtEnd().Rest().Pose(Stance);
            }
        );

    /// <summary>A clip that leaves the stance and comes back to it.</summary>
    public Clip Gesture(string name, float seconds, Action<ClipWriter> write) =>
        Clip.Once(
            name,
            seconds,
            clip =>
            {
                clip.At(0).Pose(Stance);
                write(clip);
                clip.AtEnd().Rest().Pose(Stance);
            }
        );
}
