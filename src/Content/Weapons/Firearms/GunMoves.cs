using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Weapons.Rig;
using Brindlecove.Game.Weapons.Rig.Relays;
using Brindlecove.Game.Weapons.Rig.Sounds;
using static Brindlecove.Content.Players.Arms.ArmsControllers;
using static Brindlecove.Content.Players.Arms.FirstPerson;

namespace Brindlecove.Content.Weapons.Firearms;

/// <summary>
/// How one gun is worked. The arms and the gun each have an animator, and both controllers are written here, so that
/// they keep time: the arms tilt the gun and tell the game what has happened, and the gun moves its parts and the hands.
/// </summary>
public abstract class GunMoves
{
    /// <summary>The limb that the hand or the shot drives back: a slide, a bolt, a pump.</summary>
    public const string Slide = "Slide";

    /// <summary>Working the action by hand takes this long. It is open and shut again at the two moments below.</summary>
    public const float CycleSeconds = 0.62f;

    public const float CycleOpen = 0.3f;
    public const float CycleShut = 0.44f;

    /// <summary>The shot's kick passes before a hand goes for the bolt.</summary>
    private const float BoltDelay = 0.16f;

    private static readonly Clip DryFire = Clip.Once(
        RigStates.FireEmpty,
        0.2f,
        c =>
        {
            c.At(0.06f).Turn(Mount, pitch: 0.8f, roll: 0.8f);
            c.AtEnd().Rest();
        }
    );

    /// <summary>How hard a shot jolts the gun and the view; 1 is a pistol's.</summary>
    public required float Kick { get; init; }

    /// <summary>How far each shot throws the slide back. A gun without that is worked by hand after each shot.</summary>
    public float? Blowback { get; init; }

    /// <summary>Keys the working of the action by hand, from the given moment on.</summary>
    public required Action<ClipWriter, float> Cycle { get; init; }

    public AnimatorController Arms => field ??= With(WriteActions, WriteOverlay);
    public AnimatorController Gun => field ??= new AnimatorController(WriteGun);

    protected abstract void WriteArmsReloads(LayerWriter layer);

    protected abstract void WriteGunReloads(LayerWriter layer);

    protected static StateWriter Paced(LayerWriter layer, Clip clip) =>
        layer.State(clip).SpeedFrom(AHashes.ReloadSpeedMultiplier);

    /// <summary>Rolled over, so that the player sees where the cartridges go in.</summary>
    protected static Action<KeyPose> Tilted(float lift = 0) =>
        pose =>
            pose.Move(Mount, -0.045f, 0.085f + lift, 0.02f)
                .Turn(Mount, -17 - lift * 150, -20, -26)
                .Value(AHashes.AlphaActionOffset, 1);

    protected static void Level(KeyPose pose) => pose.Rest().Value(AHashes.AlphaActionOffset, 0);

    private void WriteActions(LayerWriter layer, StateWriter waiting)
    {
        WriteArmsReloads(layer);
        waiting.To(RigStates.BoltAction, When.On(AHashes.Bolt), fade: 0);
        layer
            .State(Clip.Once(RigStates.BoltAction, BoltDelay + CycleSeconds, RockWithBolt))
            .SpeedFrom(AHashes.BoltSpeedMultiplier)
            .Then(None, fade: 0)
            .With(new BoltBehaviour())
            .With(new PlaySoundCharacterBehaviour(SoundType.BoltAction, BoltDelay));
    }

    private void WriteOverlay(LayerWriter layer)
    {
        layer.State(DryFire).Then(None).With(new PlaySoundCharacterBehaviour(SoundType.FireEmpty));
        layer
            .Blend(RigStates.Fire, AHashes.AimingAlpha, (0, Jolt(rise: 1, push: 1)), (1, Jolt(rise: 0.3f, push: 0.4f)))
            .Then(None, fade: 0)
            .With(new PlaySoundCharacterBehaviour(SoundType.Fire));
    }

    private void WriteGun(LayerWriter layer)
    {
        layer.State(None);
        layer.State(Clip.Once(RigStates.Fire, 0.1f, BlowBack)).Then(None, fade: 0);
        layer
            .State(Clip.Once(RigStates.BoltAction, BoltDelay + CycleSeconds, c => Cycle(c, BoltDelay)))
            .SpeedFrom(AHashes.BoltSpeedMultiplier)
            .Then(None, fade: 0);
        WriteGunReloads(layer);
        if (Blowback is { } travel)
            layer.Layer("Slide lock", slideLock => WriteSlideLock(slideLock, travel));
    }

    private static void WriteSlideLock(LayerWriter layer, float travel)
    {
        layer.State(None).To("Locked", When.On(AHashes.SlideBack), fade: 0.03f);
        layer
            .State(Clip.Still("Locked", pose => pose.Move(Slide, z: -travel)))
            .To(None, When.Off(AHashes.SlideBack), fade: 0.04f);
    }

    private void BlowBack(ClipWriter clip)
    {
        if (Blowback is not { } travel)
            return;
        clip.At(0).Event(RigEvents.EjectCasing);
        clip.At(0.025f, Ease.Out).Move(Slide, z: -travel);
        clip.AtEnd().Rest();
    }

    private static void RockWithBolt(ClipWriter clip)
    {
        clip.At(BoltDelay + CycleOpen).Move(Mount, z: -0.012f).Turn(Mount, -1.5f, 0, 5).Event(RigEvents.EjectCasing);
        clip.At(BoltDelay + CycleShut).Move(Mount, z: 0.008f).Turn(Mount, 0.6f, 0, 2);
        clip.AtEnd().Rest().Event(RigEvents.EndedBolt);
    }

    private Clip Jolt(float rise, float push) =>
        Clip.Once(
            RigStates.Fire,
            0.2f + 0.1f * Kick,
            c =>
            {
                c.At(0.04f, Ease.OutHard)
                    .Move(Mount, z: -0.04f * Kick * push)
                    .Turn(Mount, pitch: -6 * Kick * rise, roll: -1.5f * Kick * rise)
                    .Turn(Eyes, pitch: -0.8f * Kick);
                c.AtEnd(Ease.Out).Rest();
            }
        );
}
