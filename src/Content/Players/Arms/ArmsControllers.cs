/*
 * Builds the animator controllers that move the first-person arms, mostly by posing the Mount
 * limb. With writes four layers in order: walking, aiming and running at the base, then
 * holstering, actions and an overlay added on top, so that a weapon can bob while it is being
 * inspected. Callers add their own states to the last two, and Default adds none. The clips stand
 * above Default because static fields are set in textual order and the writer inside With reads
 * them.
 */
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Weapons.Rig;
using Brindlecove.Game.Weapons.Rig.Relays;
using Brindlecove.Game.Weapons.Rig.Sounds;
using static Brindlecove.Content.Players.Arms.FirstPerson;

namespace Brindlecove.Content.Players.Arms;

/// <summary>
/// What the arms do with anything that they hold. Their clips move only the mount, one layer on top of another: the
/// hands follow the weapon by themselves.
/// </summary>
public static class ArmsControllers
{
    /// <summary>Where the actions' and the overlay's states lead back to.</summary>
    public const string None = "None";

    private static readonly Clip Idle = Clip.Loop(
        "Idle",
        3.6f,
        c => c.Bob(Mount, y: 0.002f).Swing(Mount, pitch: 0.4f, lag: 0.2f)
    );
    private static readonly Clip Walk = Steps("Walk", seconds: 0.6f, strength: 1);
    private static readonly Clip Run = Steps("Run", seconds: 0.48f, strength: 2.4f);
    private static readonly Clip AimedWalk = Steps("Aimed walk", seconds: 0.6f, strength: 0.1f);
    /// <summary>
    /// Has no keys, so the mount keeps still while the player stands and aims. It serves as the 0
    /// end of the Aim blend.
    /// </summary>
    private static readonly Clip AimedIdle = Clip.Loop("Aimed idle", 3.6f);

    /// <summary>
    /// Ends in the very pose that Away holds, so the change from one to the other needs no fade.
    /// </summary>
    private static readonly Clip Holster = Clip.Once("Holster", 0.2f, c => c.AtEnd(Ease.In).Pose(OutOfSight));

    // It goes on saying so, for whoever asks to holster what is away already.
    private static readonly Clip Away = Clip.Loop(
        "Away",
        0.1f,
        c => c.At(0).Pose(OutOfSight).Event(RigEvents.EndedHolster)
    );

    private static readonly Clip Unholster = Clip.Once(
        RigStates.Unholster,
        0.4f,
        c =>
        {
            c.At(0).Pose(OutOfSight);
            // Goes past the rest pose by 6 mm and a few degrees, then settles back into it by 0.4
            // s.
            c.At(0.26f, Ease.OutHard).Move(Mount, y: 0.006f).Turn(Mount, -2, 0, -3);
            c.AtEnd().Rest();
        }
    );

    private static readonly Clip Inspect = Clip.Once(
        RigStates.Inspect,
        2.6f,
        c =>
        {
            c.At(0.45f).Move(Mount, -0.06f, 0.05f, 0.08f).Turn(Mount, -12, -52, -10).Value(AHashes.LeaningInput, 0);
            c.At(1.2f).Move(Mount, -0.065f, 0.056f, 0.08f).Turn(Mount, -16, -58, -16).Value(AHashes.LeaningInput, 0);
            // The weapon rolls over from -16 to 40 degrees, and the leaning input goes from 0 to 1
            // with it. The last key sets it back to 0, or the lean would outlast the clip.
            c.At(1.65f).Move(Mount, -0.04f, 0.05f, 0.03f).Turn(Mount, -22, -12, 40).Value(AHashes.LeaningInput, 1);
            c.At(2.15f).Move(Mount, -0.04f, 0.055f, 0.03f).Turn(Mount, -25, -10, 46).Value(AHashes.LeaningInput, 1);
            c.AtEnd().Rest().Value(AHashes.LeaningInput, 0).Event(RigEvents.EndedInspect);
        }
    );

    /// <summary>For tools, launchers and blades, whose own animators do the rest.</summary>
    public static readonly AnimatorController Default = With(actions: (_, _) => { }, overlay: _ => { });

    /// <param name="actions">Adds to the actions' layer, and is given the state in which that layer waits.</param>
    public static AnimatorController With(Action<LayerWriter, StateWriter> actions, Action<LayerWriter> overlay) =>
        new(arms =>
        {
            arms.Default(AHashes.AlphaIKHandLeft, 1);
            arms.Default(AHashes.AlphaIKHandRight, 1);
            WriteLocomotion(arms);
            arms.AdditiveLayer(RigLayers.Holster, WriteHolstering);
            arms.AdditiveLayer(
                RigLayers.Actions,
                layer =>
                {
                    // Or what was begun while one gun went away would be finished on the next.
                    var waiting = layer.State(None).FromAny(When.On(AHashes.Holstered), fade: 0);
                    // No transition written here leads in, so the state is entered by name from
                    // outside or by what the actions add. Its clip ends at rest, so leaving
                    // without a fade makes no jump.
                    layer
                        .State(Inspect)
                        .Then(None, fade: 0)
                        .With(new PlaySoundBehaviour(HandlingSounds.Swing) { Settings = new(0.3f) });
                    actions(layer, waiting);
                }
            );
            arms.AdditiveLayer(
                RigLayers.Overlay,
                layer =>
                {
                    // Unlike the waiting state of the actions, this one is not entered on
                    // holstering, so an overlay is not cut short by it.
                    layer.State(None);
                    overlay(layer);
                }
            );
        });

    private static void WriteLocomotion(LayerWriter layer)
    {
        // Movement mixes the two clips: 0 is standing, 1 is the full stride, and 0.5 is half of
        // each.
        layer
            .Blend("Walk", AHashes.Movement, (0, Idle), (1, Walk))
            .SpeedFrom(AHashes.PlayRateLocomotion)
            .FromAny(When.Off(AHashes.Running) & When.Off(AHashes.Aim), fade: 0.2f);
        layer
            .Blend("Aim", AHashes.Movement, (0, AimedIdle), (1, AimedWalk))
            .SpeedFrom(AHashes.PlayRateLocomotion)
            .FromAny(When.On(AHashes.Aim));
        // Movement has no part in this one: the run is at full strength once it has faded in.
        layer.State(Run).SpeedFrom(AHashes.PlayRateLocomotion).FromAny(When.On(AHashes.Running), fade: 0.2f);
    }

    private static void WriteHolstering(LayerWriter layer)
    {
        var isHolstered = When.On(AHashes.Holstered);
        // Out plays no clip, so this layer adds nothing while the weapon is in hand.
        layer.State("Out").To(Holster.Name, isHolstered, fade: 0);
        layer.State(Holster).Then(Away.Name, fade: 0).With(new PlaySoundCharacterBehaviour(SoundType.Holster));
        layer.State(Away);
        // Away leads nowhere, so the weapon stays down until Unholster is entered by name.
        // Holstering again midway names no fade of 0, as the others do, because the mount may be
        // far from where Holster begins.
        layer
            .State(Unholster)
            .To(Holster.Name, isHolstered)
            .Then("Out", fade: 0)
            .With(new PlaySoundCharacterBehaviour(SoundType.Unholster));
    }

    private static void OutOfSight(KeyPose pose) => pose.Move(Mount, 0.04f, -0.36f, -0.1f).Turn(Mount, 45, -15, 10);

    /// <summary>
    /// The height bobs twice for each sway to the side, as two feet do in one stride: a loop of 0.6
    /// s gives a step every 0.3 s. Strength scales distances and angles alike, so Run at 2.4 sways
    /// by 0.0168 where Walk sways by 0.007.
    /// </summary>
    private static Clip Steps(string name, float seconds, float strength) =>
        Clip.Loop(
            name,
            seconds,
            c =>
                c.Bob(Mount, x: 0.007f * strength)
                    .Bob(Mount, y: 0.004f * strength, cycles: 2, lag: 0.25f)
                    .Swing(Mount, yaw: 0.7f * strength, roll: 0.9f * strength, lag: 0.1f)
        );
}
