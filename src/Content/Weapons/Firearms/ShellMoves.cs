/*
 * Writes the reload of a gun fed shell by shell, as one chain of states on two layers, one for the
 * arms and one for the gun. WriteRounds lays down open, insert and close for both with the same
 * names and lengths, which keeps the layers in step. Insert follows itself for as long as
 * Reloading is on, and then close leads back to None. Events and sounds go on the arms layer
 * alone, so a round is not filled twice.
 */
using Brindlecove.Content.Players.Arms;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Weapons.Rig;
using Brindlecove.Game.Weapons.Rig.Relays;
using Brindlecove.Game.Weapons.Rig.Sounds;
using static Brindlecove.Content.Players.Arms.ArmsControllers;

namespace Brindlecove.Content.Weapons.Firearms;

/// <summary>A gun that is fed one shell at a time. Its "magazine" is the shell in the left hand.</summary>
public sealed class ShellMoves : GunMoves
{
    /// <summary>The moment, in each round, at which the shell is in.</summary>
    public const float Pushed = 0.28f;

    private const string Insert = "Reload Insert";
    private const string Close = "Reload Close";
    private const float TurnSeconds = 0.3f;
    private const float RoundSeconds = 0.46f;

    /// <summary>The way from the left hand's place to the loading port.</summary>
    public required Vector3 ToPort { get; init; }

    /// <summary>
    /// With ToPort at (0, -0.055, -0.24) this is (-0.05, -0.255, -0.34): beside, below and behind
    /// the port.
    /// </summary>
    private Vector3 ToBelt => ToPort + new Vector3(-0.05f, -0.2f, -0.1f);

    protected override void WriteArmsReloads(LayerWriter layer)
    {
        var (open, insert, close) = WriteRounds(
            layer,
            Tilted(),
            Level,
            Nod,
            c => c.AtEnd().Event(RigEvents.EndedReload)
        );
        open.With(new PlaySoundCharacterBehaviour(SoundType.ReloadOpen));
        insert.With(new PlaySoundCharacterBehaviour(SoundType.ReloadInsert));
        close.With(new PlaySoundCharacterBehaviour(SoundType.ReloadClose));
    }

    protected override void WriteGunReloads(LayerWriter layer) =>
        WriteRounds(layer, pose => pose.Move(Holding.HoldL, ToBelt), pose => pose.Rest(), Feed);

    /// <param name="loading">The pose in which each round begins and ends.</param>
    private static (StateWriter Open, StateWriter Insert, StateWriter Close) WriteRounds(
        LayerWriter layer,
        Action<KeyPose> loading,
        Action<KeyPose> ready,
        Action<ClipWriter> round,
        Action<ClipWriter>? finish = null
    )
    {
        var open = Clip.Once(RigStates.ReloadOpen, TurnSeconds, Between(ready, loading));
        var insert = Clip.Once(Insert, RoundSeconds, Between(loading, loading) + round);
        var close = Clip.Once(Close, TurnSeconds, Between(loading, ready) + finish);
        // The fades can be zero only because each clip starts in the pose that the one before it
        // ends in.
        return (
            AnotherOrClose(Paced(layer, open)),
            AnotherOrClose(Paced(layer, insert)),
            Paced(layer, close).Then(None, fade: 0)
        );
    }

    /// <summary>
    /// Reloading is looked at as the state ends, so Open can also go straight to Close.
    /// </summary>
    private static StateWriter AnotherOrClose(StateWriter state) =>
        state
            .Then(Insert, fade: 0, when: When.On(AHashes.Reloading))
            .Then(Close, fade: 0, when: When.Off(AHashes.Reloading));

    private static Action<ClipWriter> Between(Action<KeyPose> first, Action<KeyPose> last) =>
        clip =>
        {
            clip.At(0).Pose(first);
            clip.AtEnd().Pose(last);
        };

    private static void Nod(ClipWriter clip)
    {
        clip.At(0).Event(RigEvents.SetActiveMagazine, 1);
        clip.At(Pushed - 0.06f).Pose(Tilted());
        // The dip, the added round and the vanishing shell share one moment, which is also when
        // Feed brings the hand to the port.
        clip.At(Pushed).Pose(Tilted(0.01f)).Event(RigEvents.AmmunitionFill, 1).Event(RigEvents.SetActiveMagazine, 0);
    }

    private void Feed(ClipWriter clip)
    {
        // Halts below and behind the port first, so that the shell is pushed in over the last 0.09
        // and not swept in straight from the belt.
        clip.At(Pushed - 0.09f, Ease.Out).Move(Holding.HoldL, ToPort + new Vector3(0, -0.035f, -0.04f));
        clip.At(Pushed, Ease.In).Move(Holding.HoldL, ToPort);
    }
}
