using Brindlecove.Engine.Audio;

namespace Brindlecove.Content.Sounds;

/// <summary>
/// Starts the music, which then plays on from scene to scene. The boot has none: until a scene's audio system has
/// run, the mixer does not know that the player has switched it off.
/// </summary>
public sealed class Soundtrack : Component
{
    private static readonly PerRun<SoundSource> Player = new(() =>
        SceneObject
            .CreatePersistent("~Music")
            .Add(
                new SoundSource
                {
                    Clip = Music.HarbourStroll,
                    Group = MixerGroup.Music,
                    Loops = true,
                    PlaysWhenEnabled = true,
                }
            )
    );

    protected override void OnStarted() => _ = Player.Value;
}
