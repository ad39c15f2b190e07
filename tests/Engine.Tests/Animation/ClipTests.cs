/*
 * Tests the poses that clips produce, mostly by sampling a clip at a chosen second on a puppet and
 * reading its arms. The puppet's controller has no states, so nothing but the sampled clip poses
 * it. Expected values follow from the keys and the rest pose.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Tweens;

namespace Brindlecove.Engine.Tests.Animation;

public sealed class ClipTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Field initialisers run in the order written, so the host exists before the puppet is
    /// created.
    /// </summary>
    private readonly Puppet _puppet = Puppet.With(_ => { });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The arm goes from rest to 2 in the first second, holds for the next and returns in the
    /// third, so 0.5 and 2.5 are both halfway at 1. Time past the end stays on the last key. No
    /// event is heard even at 2.5, since sampling raises none.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 1)]
    [InlineData(9, 0)]
    public void A_punch_leaves_the_rest_pose_holds_and_returns(float seconds, float reach)
    {
        var punch = Clip.Once(
            "Punch",
            3,
            clip =>
            {
                clip.At(1).Move("ArmR", z: 2);
                clip.At(2).Hold().Event("Hit");
                clip.AtEnd().Rest();
            }
        );

        _puppet.Animator.Sample(punch, seconds);
        _host.Frame();

        Assert.True(_puppet.Arm.LocalPosition.IsNear(Puppet.Shoulder with { Z = reach }));
        Assert.Empty(_puppet.Heard);
    }

    /// <summary>
    /// Between the key at 0.75 and the one at 0.25 in the next round, the seam lies midway from 3
    /// to 1, at 2. The bob makes two whole cycles and adds nothing there.
    /// </summary>
    [Fact]
    public void A_loop_has_no_jump_at_its_seam()
    {
        var sway = Clip.Loop(
            "Sway",
            1,
            clip =>
            {
                clip.At(0.25f, Ease.Linear).Move("ArmR", z: 1);
                clip.At(0.75f, Ease.Linear).Move("ArmR", z: 3);
                clip.Bob("ArmR", z: 0.5f, cycles: 2);
            }
        );

        foreach (var seconds in new[] { 0.9999f, 1, 1.0001f })
        {
            _puppet.Animator.Sample(sway, seconds);
            Assert.Equal(2, _puppet.Reach, 0.01f);
        }
    }

    /// <summary>
    /// Half a second is a quarter of each clip. The stride is then at its peak, a yaw of 360 has
    /// reached 90, and a roll of -720 has reached -180, the same rotation as 180. Taking the
    /// shortest way between equal end rotations would show no spin.
    /// </summary>
    [Fact]
    public void Arms_stride_in_turns_flap_as_mirror_images_and_spin_the_long_way_round()
    {
        var left = _puppet.SceneObject.RequireChild("ArmL");
        (Action<ClipWriter> Write, Vector3 Right, Vector3 Left)[] cases =
        [
            (clip => clip.Stride("Arm", pitch: 30), new(30, 0, 0), new(-30, 0, 0)),
            (clip => clip.Flap("Arm", pitch: 10, roll: 30), new(10, 0, 30), new(10, 0, -30)),
            (clip => clip.Spin("ArmR", yaw: 360).Spin("ArmL", roll: -720), new(0, 90, 0), new(0, 0, 180)),
        ];

        foreach (var each in cases)
        {
            _puppet.Animator.Sample(Clip.Loop("Move", 2, each.Write), 0.5f);
            Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(each.Right), _puppet.Arm.LocalRotation), 0.01f);
            Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(each.Left), left.LocalRotation), 0.01f);
        }
    }

    [Fact]
    public void Relative_keys_count_from_each_limbs_own_rest_and_absolute_ones_ignore_it()
    {
        (_puppet.Arm.LocalEuler, _puppet.Arm.LocalScale) = (new Vector3(0, 90, 0), new Vector3(2));
        var pose = Clip.Still("Pose", key => key.Turn("ArmR", 20).Scale("ArmR", 3).MoveTo("ArmR", Vector3.One));

        // Sampling twice shows that relative keys start from the rest and not from the last pose:
        // the scale stays at 2 times 3, where piling up would give 18.
        _puppet.Animator.Sample(pose, 0);
        _puppet.Animator.Sample(pose, 0);

        Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(20, 90, 0), _puppet.Arm.LocalRotation), 0.01f);
        Assert.Equal((Vector3.One, new Vector3(6)), (_puppet.Arm.LocalPosition, _puppet.Arm.LocalScale));
    }

    /// <summary>
    /// Each mistake has to throw while the clip or controller is being built, before anything
    /// plays: a key after the end, a way to a state that does not exist, and relative and absolute
    /// moves of one limb.
    /// </summary>
    [Fact]
    public void Slips_in_writing_are_refused_at_once()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Clip.Once("Late", 1, clip => clip.At(1.2f)));
        Assert.Throws<InvalidOperationException>(() => new AnimatorController(layer => layer.State("A").Then("Typo")));
        Assert.Throws<InvalidOperationException>(() =>
            Clip.Still("Mixed", pose => pose.Move("ArmR").MoveTo("ArmR", Vector3.One))
        );
    }
}
