/*
 * Turns SpawnSound requests into sounds played by pooled objects. Each run ages the requests,
 * starts those whose delay is over and deletes the component. A routine on the scene data then
 * borrows a Sound, waits for the length of the clip and returns it to the pool.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Game.Core.Pools;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Core.Audio;

/// <summary>Plays the requested sounds, and keeps the mixer in step with the player's two switches.</summary>
public sealed class AudioSystem : GameSystem
{
    private const int PreloadedSounds = 5;

    private Pool<Sound>? _soundPool;

    private static AudioConfig Config => Facade.Settings.AudioConfig;

    protected override void Init()
    {
        UpdateMixer();
        _soundPool = new Pool<Sound>(
            create: () => Config.SoundPrefab.Spawn(Shared.SceneData.SoundsParent).Require<Sound>(),
            onGet: sound => sound.SceneObject.SafeSetActive(true),
            onReturn: sound => sound.SceneObject.SafeSetActive(false),
            PreloadedSounds
        );
    }

    protected override void Run()
    {
        UpdateMixer();
        foreach (var entity in World.With<SpawnSound>())
            if (TrySpawnSound(ref entity.Get<SpawnSound>()))
                entity.Del<SpawnSound>();
    }

    private static void UpdateMixer()
    {
        var switches = Facade.State.GeneralState;
        Config.Mixer.SetLevel(Mixer.MusicParameter, switches.MusicOff ? Mixer.Silence : 0);
        Config.Mixer.SetLevel(Mixer.SoundsParameter, switches.SoundsOff ? Mixer.Silence : 0);
    }

    private static IEnumerable<Wait> Playing(Pool<Sound> pool, SoundClip clip, AudioSettings settings)
    {
        var sound = pool.Get();
        sound.SetContent(clip, settings, Config.SoundGroup);
        yield return Wait.Seconds(clip.Length);
        pool.Return(sound);
    }

    private bool TrySpawnSound(ref SpawnSound request)
    {
        // The request comes by ref, so the time adds up in the stored component. At 0.02 seconds a
        // frame, a delay of 0.05 ends in the third run, and a delay of 0 in the first.
        request.CurrentDelay += Time.Delta;
        if (request.CurrentDelay < request.Delay)
            return false;

        if (request.Clip is { } clip)
            Play(clip, request.Settings);
        else if (Config.GetSoundData(request.DataType) is { } named)
            Play(named.Clip, named.Settings);
        // True even if no sound was found, so a request with an unknown id is dropped and not
        // tried again each frame.
        return true;
    }

    private void Play(SoundClip clip, AudioSettings settings)
    {
        if (_soundPool is not null)
            Shared.SceneData.StartRoutine(Playing(_soundPool, clip, settings));
    }
}
