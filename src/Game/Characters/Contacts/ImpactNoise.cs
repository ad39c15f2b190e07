using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Characters.Contacts;

/// <summary>The knock of a body that hits something, the louder the harder, and the dust that a heavy landing raises.</summary>
public sealed class ImpactNoise : Component, IContactListener
{
    private const float QuietestSpeed = 1;
    private const float LoudestSpeed = 8;
    private const float DustySpeed = 4.5f;

    /// <summary>A body of several colliders lands on all of them at once, and is heard only for the first.</summary>
    private const float PauseSeconds = 0.12f;

    private double _quietUntil;

    public required SoundClip Clip { get; init; }
    public SpawnEffectData? Dust { get; init; }

    public void OnContact(Contact contact)
    {
        var speed = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (speed < QuietestSpeed || Time.Now < _quietUntil || contact.Other.SceneObject.Layer == Layers.Debris)
            return;

        _quietUntil = Time.Now + PauseSeconds;
        SoundSource.PlayAt(Clip, contact.Point, float.Share(0, LoudestSpeed, speed));
        if (speed > DustySpeed && contact.Other.SceneObject.Layer == Layers.Ground)
            EcsFactory.CreateSpawnEffect(Dust, contact.Point, Quaternion.Identity);
    }
}
