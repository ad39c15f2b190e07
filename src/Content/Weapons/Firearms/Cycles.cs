using Brindlecove.Content.Players.Arms;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Tweens;
using static Brindlecove.Content.Weapons.Firearms.GunMoves;

namespace Brindlecove.Content.Weapons.Firearms;

/// <summary>The ways in which a hand works a gun's action.</summary>
internal static class Cycles
{
    private const float Grasped = 0.16f;

    /// <summary>The left hand goes this way from its place, draws the slide back and lets it fly.</summary>
    public static Action<ClipWriter, float> Rack(Vector3 toSlide, float travel) =>
        (clip, start) =>
        {
            clip.At(start + Grasped).Move(Holding.HoldL, toSlide).Move(Slide);
            clip.At(start + CycleOpen).Move(Holding.HoldL, toSlide + Vector3.Back * travel).Move(Slide, z: -travel);
            clip.At(start + CycleShut - 0.04f).Hold();
            clip.At(start + CycleShut, Ease.In).Move(Slide);
        };

    public static Action<ClipWriter, float> Pump(float travel) =>
        (clip, start) =>
        {
            clip.At(start + Grasped).Move(Holding.HoldL).Move(Slide);
            clip.At(start + CycleOpen).Move(Holding.HoldL, z: -travel).Move(Slide, z: -travel);
            clip.At(start + CycleShut).Rest();
        };

    /// <summary>The right hand goes this way from the trigger, and turns the bolt up, back, forward and down.</summary>
    public static Action<ClipWriter, float> TurnBolt(Vector3 toKnob, float travel) =>
        (clip, start) =>
        {
            var raised = toKnob + new Vector3(-0.005f, 0.04f, 0);
            clip.At(start).Move(Holding.HoldR);
            clip.At(start + 0.11f).Move(Holding.HoldR, toKnob).Turn(Slide);
            clip.At(start + 0.18f).Move(Holding.HoldR, raised).Turn(Slide, roll: 60).Move(Slide);
            clip.At(start + CycleOpen).Move(Holding.HoldR, raised + Vector3.Back * travel).Move(Slide, z: -travel);
            clip.At(start + CycleShut).Move(Holding.HoldR, raised).Turn(Slide, roll: 60).Move(Slide);
            clip.At(start + 0.51f).Move(Holding.HoldR, toKnob).Turn(Slide);
            clip.At(start + CycleSeconds).Rest();
        };
}
