/*
 * Runs the reward scene in two phases, an opening and a flight to a point on the screen. The
 * reward screen calls SetContent first, to fill the slots and store the target, then waits on
 * Animate, and on EndAnimate once the player has claimed. During the opening, the clip's events
 * arrive at OnClipEvent, which shakes the camera, sets off sparks or plays a sound.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Audio;
using Brindlecove.Game.UI.Effects;
using Brindlecove.Game.UI.Rewards;

namespace Brindlecove.Game.Modes.Tutorial.Completion;

/// <summary>Presents a level's rewards before a camera of its own, in real time. Its animation starts by itself.</summary>
public sealed class TutorialRewardsObject : Component, IClipEventListener
{
    /// <summary>
    /// How far ahead of the camera, along its forward axis, the rewards end their flight.
    /// </summary>
    private const float FlightDepth = 5;

    private SceneObject? _moveRewardsPoint;

    /// <summary>As many as each level has rewards.</summary>
    public IReadOnlyList<TutorialRewardObject> TutorialRewardObjects { get; init; } = [];

    /// <summary>How long the opening animation lasts.</summary>
    public float AnimTime { get; init; }

    /// <summary>The pause after the rewards have flown.</summary>
    public float EndAnimTime { get; init; } = 0.5f;

    public required ShakeObject CameraShake { get; init; }
    public required Animator Animator { get; init; }
    public required Camera Camera { get; init; }
    public ParticleEmitter? SparkEffect { get; init; }
    public AudioData? EndAnimateAudioData { get; init; }

    /// <summary>What the animation can call for by number.</summary>
    public IReadOnlyList<AudioData> AudioDatas { get; init; } = [];

    public void SetContent(IReadOnlyList<RewardViewData> rewards, SceneObject moveRewardsPoint)
    {
        // Stored before the counts are compared, so the flight has its target even if the slots
        // are left unfilled.
        _moveRewardsPoint = moveRewardsPoint;
        if (rewards.Count != TutorialRewardObjects.Count)
        {
            Log.Error(
                $"{nameof(TutorialRewardsObject)}; Not equal counts; "
                    + $"RewardViewData = {rewards.Count}; _tutorialRewardObjects = {TutorialRewardObjects.Count}"
            );
            return;
        }

        foreach (var (slot, reward) in TutorialRewardObjects.Zip(rewards))
            slot.SetContent(reward);
    }

    /// <summary>
    /// Only a wait: the animator is not asked whether it has finished, so AnimTime has to cover the
    /// clip.
    /// </summary>
    public IEnumerable<Wait> Animate()
    {
        yield return Wait.RealSeconds(AnimTime);
    }

    public IEnumerable<Wait> EndAnimate()
    {
        // Stopped first, so that a clip which drives the slots cannot override the scaling and
        // moving below.
        Animator.Enabled = false;
        var target = InFrontOfCamera(_moveRewardsPoint?.Position.AsVector2() ?? Display.Center);
        foreach (var slot in TutorialRewardObjects)
        {
            slot.ScaleUpObject.ScaleUp();
            slot.MoveObject.Move(target);
        }
        EndAnimateAudioData?.Play();
        // The first slot's flight time stands for them all, so the slots need the same Time, or
        // slower ones are hidden before they land. With no slots the wait is zero.
        yield return Wait.RealSeconds(TutorialRewardObjects is [var first, ..] ? first.MoveObject.Time : 0);

        foreach (var slot in TutorialRewardObjects)
            slot.SceneObject.SetActive(false);
        yield return Wait.RealSeconds(EndAnimTime);
    }

    public void ShakeCamera() => CameraShake.Shake();

    public void PlaySparkEffect() => SparkEffect?.Play();

    /// <summary>
    /// A number outside the list plays nothing: with two sounds, 0 and 1 play and 2 is ignored.
    /// </summary>
    public void PlaySound(int index) => AudioDatas.ElementAtOrDefault(index)?.Play();

    /// <summary>
    /// The clip's events are matched by method name, so renaming one of these methods means
    /// changing the clips as well. Other names are ignored.
    /// </summary>
    void IClipEventListener.OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(ShakeCamera))
            ShakeCamera();
        else if (clipEvent.Name == nameof(PlaySparkEffect))
            PlaySparkEffect();
        else if (clipEvent.Name == nameof(PlaySound))
            PlaySound(clipEvent.Argument);
    }

    private Vector3 InFrontOfCamera(Vector2 pixel)
    {
        var (eye, way) = (Camera.SceneObject, Camera.ScreenRay(pixel).Direction);
        // Dividing by the dot product stretches the ray until its forward part is FlightDepth, so
        // every target lies on one flat plane. With unit vectors, a ray 60 degrees off the axis
        // gives 0.5, and so runs 10 units to get 5 ahead.
        return eye.Position + way * (FlightDepth / Vector3.Dot(way, eye.Forward));
    }

    public sealed record AudioData(SoundClip Clip)
    {
        public AudioSettings Settings { get; init; } = AudioSettings.Usual;

        internal void Play() => EcsFactory.CreateSpawnAudio(Clip, Settings);
    }
}

/// <summary>The slot for one reward.</summary>
public sealed class TutorialRewardObject : Component
{
    public required Image Icon { get; init; }
    public required Label TitleText { get; init; }
    public required ScaleUpObject ScaleUpObject { get; init; }
    public required MoveObject MoveObject { get; init; }

    public void SetContent(RewardViewData reward) => (Icon.Sprite, TitleText.Text) = reward;
}
