using Brindlecove.Engine.Audio;

namespace Brindlecove.Content.Maps.Contraptions;

/// <summary>Plays a clip where its object is, each time that something becomes true.</summary>
internal sealed class SoundCue(SoundClip clip, Func<bool> condition) : Component
{
    private bool _wasTrue;

    protected override void OnUpdate()
    {
        var isTrue = condition();
        if (isTrue && !_wasTrue)
            SoundSource.PlayAt(clip, SceneObject.Position);
        _wasTrue = isTrue;
    }
}
