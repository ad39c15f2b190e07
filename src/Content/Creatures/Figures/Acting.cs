using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Characters.Ragdolls;

namespace Brindlecove.Content.Creatures.Figures;

/// <summary>How a figure with hips and a head goes from one clip to the next.</summary>
public static class Acting
{
    public const string StandUp = "StandUp";

    public static readonly Clip Flinch = Clip.Once(
        "Flinch",
        0.3f,
        clip =>
        {
            clip.At(0.06f, Ease.Out)
                .Turn("Head", -22, 0, 8)
                .Turn(SmartRagdoll.HipsName, -9)
                .Scale(Eyes.Name, 1, 0.25f, 1);
            clip.AtEnd().Rest();
        }
    );

    /// <summary>
    /// Each clip is played on the trigger of its name, once the figure is on its feet. The first is the idle, to which
    /// all return that do not loop.
    /// </summary>
    public static AnimatorController Controller(Clip? standUp, params IReadOnlyList<Clip> clips) =>
        new(machine =>
        {
            foreach (var clip in clips)
            {
                var state = machine.State(clip).FromAny(When.Trigger(clip.Name) & When.Off(SmartRagdoll.IsDown));
                if (clip.Name == Cues.Attack)
                    state.SpeedFrom("AttackSpeedMultiplier");
                if (clip.Name == Cues.Run)
                    state.SpeedFrom("MoveSpeed");
                if (!clip.Loops)
                    state.Then(clips[0].Name);
            }

            if (standUp is not null)
                machine.State(standUp).Then(clips[0].Name);
            machine.AdditiveLayer(
                "Flinch",
                layer =>
                {
                    layer.State("Calm");
                    layer.State(Flinch).OnTrigger(fade: 0.03f).Then("Calm");
                }
            );
        });

    public static void Blink(this ClipWriter clip, float at)
    {
        clip.At(at - 0.08f).Scale(Eyes.Name, 1);
        clip.At(at).Scale(Eyes.Name, 1, 0.1f, 1);
        clip.At(at + 0.1f).Scale(Eyes.Name, 1);
    }
}
