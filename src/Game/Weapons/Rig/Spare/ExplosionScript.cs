using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Weapons.Rig.Attachments;

namespace Brindlecove.Game.Weapons.Rig.Spare;

/// <summary>A blink of light and one of a few bangs, as soon as its object appears.</summary>
public sealed class ExplosionScript : Component
{
    public required PointLight LightFlash { get; init; }
    public float LightDuration { get; init; } = 0.02f;
    public required SoundClip[] ExplosionSounds { get; init; }
    public required SoundSource AudioSource { get; init; }

    protected override void OnStarted()
    {
        StartRoutine(LightFlash.Blink(LightDuration));
        AudioSource.Clip = ExplosionSounds.GetRandom();
        AudioSource.Play();
    }
}
