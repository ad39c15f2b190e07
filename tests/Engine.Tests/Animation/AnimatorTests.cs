/*
 * Tests how an animator moves between states, mixes layers and keeps time. Most tests build a
 * Puppet from a few states, advance the headless host, then read the state name, the arm's reach
 * or the names the puppet has heard. Changes made to an animator are looked at only after the host
 * has run a frame, since that is when the pose is worked out. The damped float is the exception,
 * as it takes its time step from the caller.
 */
using Brindlecove.Engine.Animation;
using static Brindlecove.Engine.Tests.Animation.Puppet;

namespace Brindlecove.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_trigger_waits_for_its_other_conditions_reaches_every_layer_and_is_used_up()
    {
        var animator = With(layer =>
        {
            Jumping(layer);
            layer.Layer("Tail", Jumping);
        }).Animator;

        // Grounded is still off, so the trigger has to stay set through these frames without being
        // used.
        animator.SetTrigger("Jump");
        _host.Run(0.2f);
        Assert.Equal("Idle", animator.CurrentState());

        animator.SetBool("Grounded", true);
        _host.Frame();
        // Both layers leave on the same frame, so the first one to take the trigger must not use
        // it up for the other.
        Assert.Equal(("Jump", "Jump"), (animator.CurrentState(), animator.CurrentState(animator.LayerIndex("Tail"))));

        // The jump lasts 0.5 seconds and returns to Idle with Grounded still on. Had the trigger
        // survived, the animator would be jumping again.
        _host.Run(0.6f);
        Assert.Equal("Idle", animator.CurrentState());

        static void Jumping(LayerWriter layer)
        {
            layer.State("Idle").To("Jump", When.Trigger("Jump") & When.On("Grounded"));
            layer.State(Clip.Once("Jump", 0.5f)).Then("Idle");
        }
    }

    /// <summary>
    /// The trigger is set on three frames running. Each bite starts afresh, and the two replaced
    /// ones report their exits only after the third has entered; the third lasts a second, so it is
    /// still playing at the end and reports none. The run is entered once and left alone.
    /// </summary>
    [Theory]
    [InlineData("Bite", "enter enter enter exit exit")]
    [InlineData("Run", "enter")]
    public void A_repeated_trigger_restarts_a_bite_but_lets_a_run_go_on(string trigger, string expected)
    {
        var puppet = With(layer =>
        {
            layer.State("Idle");
            layer.State(Clip.Once("Bite", 1)).OnTrigger().With(new Doorbell());
            layer.State(Clip.Loop("Run", 1)).OnTrigger().With(new Doorbell());
        });

        for (var i = 0; i < 3; i++)
        {
            puppet.Animator.SetTrigger(trigger);
            _host.Frame();
        }
        _host.Run(0.5f);

        Assert.Equal(expected, string.Join(' ', puppet.Heard));
    }

    [Fact]
    public void An_interrupted_cross_fade_goes_on_from_the_pose_it_had_reached()
    {
        var puppet = With(layer =>
        {
            layer.State("Idle");
            layer.State(Reaching("Point", 2));
        });
        puppet.Animator.CrossFade("Point", 1);
        _host.Run(0.5f);
        // Halfway through the fade, half of the 2 metres has been reached.
        Assert.Equal(1, puppet.Reach, 0.01f);

        puppet.Animator.CrossFade("Idle", 0.2f);
        // The tiny frame shows the start of the new fade. One that began from the full Point pose
        // would jump to nearly 2.
        _host.Frame(0.001f);
        Assert.Equal(1, puppet.Reach, 0.01f);
        _host.Run(0.3f);
        Assert.Equal(Shoulder, puppet.Arm.LocalPosition);
    }

    [Fact]
    public void Layers_replace_or_add_by_their_weights_over_a_blend_and_let_curves_fall_back()
    {
        var puppet = With(layer =>
        {
            layer.Default("Grip", 1);
            layer.Blend("Move", "Pace", (0, Reaching("Stand", 0)), (2, Reaching("Walk", 1)), (4, Reaching("Run", 3)));
            layer.Layer(
                "Actions",
                actions =>
                {
                    actions.State("None");
                    actions.State(Clip.Still("Reload", pose => pose.Move("ArmR", z: 10).Value("Grip", 0)));
                }
            );
            layer.AdditiveLayer("Kick", kick => kick.State(Reaching("Kick", 1)), weight: 0.5f);
        });
        var animator = puppet.Animator;

        animator.SetFloat("Pace", 3);
        _host.Frame();
        // Pace 3 lies midway between Walk at 1 and Run at 3, which gives 2, and the kick adds half
        // of its 1. The None state writes nothing, so the blend and the default grip show through.
        Assert.Equal((2.5f, 1f), (puppet.Reach, animator.GetFloat("Grip")));

        animator.Play("Reload");
        animator.SetLayerWeight(1, 0.25f);
        _host.Frame();
        // Reload pulls the blend a quarter of the way from 2 to 10, which gives 4, and the kick's
        // 0.5 comes on top. Grip goes a quarter of the way from 1 to 0.
        Assert.Equal((4.5f, 0.75f), (puppet.Reach, animator.GetFloat("Grip")));
    }

    [Fact]
    public void Another_guns_controller_keeps_the_parameters_the_moment_and_the_rest_pose()
    {
        var puppet = With(Arms("ArmR"));
        var animator = puppet.Animator;
        animator.SetFloat("Hurry", 2);
        animator.Play("Holster");
        // At double speed this is 0.6 seconds into a clip of one second.
        _host.Run(0.3f);

        // Setting the controller it already has must not put the arm back to rest.
        animator.Controller = animator.Controller;
        Assert.NotEqual(0, puppet.Reach);
        animator.Controller = Arms("ArmL");
        // Another 0.5 seconds of clip time passes the end and raises Away. Had the moment been
        // lost the clip would stand at 0.5, and at normal speed at 0.85, both too early.
        _host.Run(0.25f);
        Assert.Equal(["Away"], puppet.Heard);
        Assert.Equal(Shoulder, puppet.Arm.LocalPosition);

        // This controller has no Holster state to carry on with, so its own first state plays.
        animator.Controller = AnimatorController.Playing(Reaching("Fists", 5));
        _host.Frame();
        Assert.Equal(("Fists", 5f), (animator.CurrentState(), puppet.Reach));

        static AnimatorController Arms(string arm) =>
            new(layer =>
            {
                layer.State("Idle");
                layer
                    .State(Clip.Once("Holster", 1, clip => clip.AtEnd().Move(arm, z: -1).Event("Away")))
                    .SpeedFrom("Hurry");
            });
    }

    /// <summary>
    /// Stopped game time holds the clip still but real time does not. A manual clock waits for
    /// Step, which nobody calls here, and a disabled animator stays at rest on a running clock. The
    /// 0.5 seconds outlast the clip, so a moving arm arrives at exactly 1.
    /// </summary>
    [Theory]
    [InlineData(AnimatorClock.GameTime, 0, true, 0)]
    [InlineData(AnimatorClock.RealTime, 0, true, 1)]
    [InlineData(AnimatorClock.Manual, 1, true, 0)]
    [InlineData(AnimatorClock.GameTime, 1, false, 0)]
    public void An_animator_moves_only_while_it_is_on_and_its_clock_runs(
        AnimatorClock clock,
        float timeScale,
        bool isOn,
        float reach
    )
    {
        var puppet = With(layer => layer.State(Clip.Once("Open", 0.2f, clip => clip.AtEnd().Move("ArmR", z: 1))));
        (puppet.Animator.Clock, puppet.Animator.Enabled, Time.Scale) = (clock, isOn, timeScale);
        _host.Run(0.5f);
        Assert.Equal(reach, puppet.Reach);
    }

    /// <summary>
    /// One step as long as the damp time closes 1 - 1/e of the gap, or 0.632. Thirty steps of a
    /// thirtieth must multiply up to the same; plain steps of 1/30 of the gap would give 0.638 and
    /// fail.
    /// </summary>
    [Fact]
    public void A_damped_float_arrives_alike_at_any_frame_rate()
    {
        var animator = With(_ => { }).Animator;
        animator.SetFloat("Slow", 1, dampTime: 0.3f, delta: 0.3f);
        for (var i = 0; i < 30; i++)
            animator.SetFloat("Fast", 1, dampTime: 0.3f, delta: 0.01f);

        Assert.Equal(0.632f, animator.GetFloat("Slow"), 0.001f);
        Assert.Equal(0.632f, animator.GetFloat("Fast"), 0.001f);
    }

    [Fact]
    public void A_crowd_that_walks_and_fights_allocates_nothing()
    {
        var bones = Enumerable.Range(0, 11).Select(index => $"Bone{index}").ToList();
        var controller = new AnimatorController(layer =>
        {
            layer.State(Clip.Loop("Walk", 0.8f, clip => bones.ForEach(bone => clip.Swing(bone, 30))));
            layer
                .State(Clip.Once("Bite", 0.3f, clip => clip.At(0.2f).Turn("Bone3", 50).Event("Hit")))
                .OnTrigger()
                .Then("Walk");
        });
        var crowd = Enumerable
            .Range(0, 200)
            .Select(_ => SceneObject.Create("Unit", Build).Require<Animator>())
            .ToList();
        // The first fight is a rehearsal, so that one-time allocations fall outside the
        // measurement. Each fight outlasts the 0.3-second bite, so the way back to Walk is
        // measured as well.
        Fight();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Build(SceneObject unit)
        {
            unit.Add(new Animator { Controller = controller });
            bones.ForEach(bone => unit.AddChild(bone));
        }

        void Fight()
        {
            foreach (var animator in crowd)
                animator.SetTrigger("Bite");
            _host.Run(0.5f);
        }
    }

    /// <summary>
    /// Writes into the Heard list of the puppet on the animator's own object, so it can be used
    /// only where a Puppet component is present.
    /// </summary>
    private sealed class Doorbell : IStateBehaviour
    {
        public void OnEnter(Animator animator) => animator.SceneObject.Require<Puppet>().Heard.Add("enter");

        public void OnExit(Animator animator) => animator.SceneObject.Require<Puppet>().Heard.Add("exit");
    }
}
