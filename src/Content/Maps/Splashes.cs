using Brindlecove.Content.Effects;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Content.Maps;

/// <summary>Beside the triggers of some water: throws up spray where something falls in.</summary>
public sealed class Splashes : Component, ITriggerListener
{
    private const float GentlestFall = 2;
    private const float HardestFall = 12;

    // The legs of a chair, or the limbs of a body, make one splash between them.
    private const float RestSeconds = 0.12f;

    private float _readyAt;

    public void OnTriggerEntered(Collider own, Collider other)
    {
        if (other.IsTrigger || other.Body is not { Velocity.Y: < -GentlestFall } body || Time.Now < _readyAt)
            return;

        var place = other.Bounds.Center with { Y = own.Bounds.Max.Y };
        if (other.Bounds.Max.Y < place.Y + body.Velocity.Y * Time.Step * 2)
            return;

        _readyAt = Time.Now + RestSeconds;
        var strength = float.Mix(0.6f, 1.2f, float.Share(GentlestFall, HardestFall, -body.Velocity.Y));
        ImpactEffects.Splash.PlayAt(place, scale: strength * Math.Clamp(other.Bounds.Size.X, 0.4f, 2));

        // The player has a splash of their own.
        if (other.SceneObject.Layer != Layers.Player)
            SoundSource.PlayAt(BodySounds.Splash, place);
    }
}
