using Brindlecove.Content.Players.Arms;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Weapons.Rig;
using static Brindlecove.Content.Players.Arms.ArmsControllers;

namespace Brindlecove.Content.Weapons.Firearms;

/// <summary>A gun whose left hand takes the magazine away and brings a full one. An empty gun is then cocked.</summary>
public sealed class MagazineMoves : GunMoves
{
    public const string Magazine = "Magazine";

    /// <summary>The moments at which the old magazine comes out and the new one goes home.</summary>
    public const float Released = 0.3f;

    public const float Seated = 1.05f;

    /// <summary>The moment at which the hand turns to the action, or goes back to its place.</summary>
    public const float Swapped = 1.15f;

    /// <summary>The way from the left hand's place to the foot of the magazine.</summary>
    public required Vector3 ToMagazine { get; init; }

    protected override void WriteArmsReloads(LayerWriter layer) => WriteReloads(layer, Tilt);

    protected override void WriteGunReloads(LayerWriter layer) => WriteReloads(layer, Swap);

    private static void WriteReloads(LayerWriter layer, Action<ClipWriter, bool> write)
    {
        Paced(layer, Clip.Once(RigStates.Reload, Swapped + 0.35f, c => write(c, false))).Then(None, fade: 0);
        Paced(layer, Clip.Once(RigStates.ReloadEmpty, Swapped + CycleSeconds + 0.1f, c => write(c, true)))
            .Then(None, fade: 0);
    }

    private static void Tilt(ClipWriter clip, bool isEmpty)
    {
        clip.At(0).Pose(Level);
        clip.At(Released).Pose(Tilted());
        clip.At(0.45f).Pose(Tilted(-0.008f));
        clip.At(0.56f).Event(RigEvents.SetActiveMagazine, 0);
        clip.At(0.66f).Event(RigEvents.SetActiveMagazine, 1);
        clip.At(Seated - 0.04f).Pose(Tilted()).Event(RigEvents.AmmunitionFill, 0);
        clip.At(Seated + 0.04f, Ease.OutHard).Pose(Tilted(0.02f));
        if (isEmpty)
        {
            clip.At(Swapped + CycleOpen)
                .Move(FirstPerson.Mount, -0.02f, 0.02f, 0.02f)
                .Turn(FirstPerson.Mount, -6, -10, -4);
            clip.At(Swapped + CycleShut - 0.04f).Event(RigEvents.SlideBack, 0);
            clip.At(Swapped + CycleShut).Move(FirstPerson.Mount, -0.02f, 0.015f, 0.04f);
        }
        clip.AtEnd().Pose(Level).Event(RigEvents.EndedReload);
    }

    private void Swap(ClipWriter clip, bool isEmpty)
    {
        var (justOut, atTheBelt) = (new Vector3(0, -0.07f, 0), new Vector3(-0.06f, -0.42f, -0.14f));
        clip.At(Released).Pose(Carried(Vector3.Zero));
        clip.At(0.38f, Ease.In).Pose(Carried(justOut));
        clip.At(0.56f, Ease.Linear).Pose(Carried(atTheBelt));
        clip.At(0.66f).Hold();
        clip.At(0.94f, Ease.Out).Pose(Carried(justOut));
        clip.At(Seated, Ease.InHard).Pose(Carried(Vector3.Zero));
        clip.At(Swapped).Hold();
        if (isEmpty)
            Cycle(clip, Swapped);
        clip.AtEnd().Rest();
    }

    private Action<KeyPose> Carried(Vector3 way) =>
        pose => pose.Move(Magazine, way).Move(Holding.HoldL, ToMagazine + way);
}
