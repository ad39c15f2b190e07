/*
 * Turns changes in a creature's health into sounds and flinches, and cries out on a clip's event.
 * OnCreated subscribes to the health, and NoticeHealth then compares each reading with the last.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Game.Characters.Damage;

namespace Brindlecove.Content.Creatures.Figures;

/// <summary>Beside a figure's animator: it cries out when a clip says so, and flinches and yelps when hurt.</summary>
public sealed class Demeanour(Voice voice, Health health) : Component, IClipEventListener
{
    public const string CryEvent = "Cry";

    private const float SecondsBetweenYelps = 0.3f;

    private float _lastHp = health.MaxHp;
    private double _quietUntil;

    public required SoundSource Mouth { get; init; }

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == CryEvent)
            Mouth.PlayOneShot(voice.Cry);
    }

    protected override void OnCreated()
    {
        health.Updated += NoticeHealth;
        health.OnDie += () => SoundSource.PlayAt(voice.LastGasp, SceneObject.Position);
    }

    private void NoticeHealth()
    {
        // A drop from 10 to 7 hurts, a rise from 7 to 9 does not, and 0 is left to OnDie.
        var isHurt = health.CurrentHp > 0 && health.CurrentHp < _lastHp;
        // Stored before the early return, so that a hit in the quiet time is not counted again
        // later.
        _lastHp = health.CurrentHp;
        if (!isHurt || Time.Now < _quietUntil)
            return;

        _quietUntil = Time.Now + SecondsBetweenYelps;
        Mouth.PlayOneShot(voice.Yelp);
        if (SceneObject.Find<Animator>() is { Enabled: true } animator)
            animator.SetTrigger(Acting.Flinch.Name);
    }
}
