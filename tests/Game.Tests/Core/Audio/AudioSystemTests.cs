/*
 * Checks how sound requests, which are entities with a SpawnSound component, become playing sound
 * objects, and how two settings switches drive the mixer. A bare game runs AudioSystem alone with
 * a small sound table, and the tests look at the active Sound objects after a frame or more. The
 * fixture starts a new game for each test case and disposes it afterwards.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Game.Core.Audio;

namespace Brindlecove.Game.Tests.Core.Audio;

public sealed class AudioSystemTests : IDisposable
{
    private static readonly SoundClip Beep = new("beep", 0.5f, () => []);

    private static readonly AudioConfig Table = new()
    {
        SoundDatas = [new("", Beep), new("beep", Beep) { Settings = new(0.25f) }],
    };

    private readonly Playthrough _game = Playthrough.Start(
        scene => scene.Add("Game").Add(new BareGame(new AudioSystem())),
        new Setup { Tune = settings => settings with { AudioConfig = Table } }
    );

    /// <summary>
    /// Finds active sound objects only, so a finished one waiting to be used again does not count.
    /// The query is lazy and looks afresh each time it is read.
    /// </summary>
    private static IEnumerable<float> Volumes => Stage.FindAll<Sound>().Select(sound => sound.AudioSource.Volume);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The volume tells which source was used: 0.25 belongs to the table's entry, 0.75 to the
    /// request itself, whose clip wins over the name. No volume means that nothing was played, yet
    /// the request entity is still removed.
    /// </summary>
    [Theory]
    [InlineData("beep", false, 0.25f)]
    [InlineData("beep", true, 0.75f)]
    [InlineData("", false)]
    [InlineData("unheard of", false)]
    public void A_request_plays_its_clip_or_else_its_named_sound_and_is_gone(
        string id,
        bool hasClip,
        params float[] heard
    )
    {
        var request = _game.World.AddNew(
            new SpawnSound
            {
                DataType = new(id),
                Clip = hasClip ? Beep : null,
                Settings = new(0.75f),
            }
        );

        _game.Frames(1);

        Assert.Equal(heard, Volumes);
        Assert.False(request.IsValid);
    }

    [Fact]
    public void A_delay_is_counted_in_game_time()
    {
        EcsFactory.CreateSpawnAudio(Beep, AudioSettings.Usual, delay: 0.5f);
        Time.Scale = 0.5f;

        // At half speed a delay of 0.5 s of game time lasts 1 s on the clock, hence the range
        // around 1.
        Assert.InRange(_game.WaitUntil(() => Volumes.Any()), 0.98f, 1.04f);
    }

    [Fact]
    public void Sound_objects_are_used_again_once_their_clips_have_ended()
    {
        for (var volley = 0; volley < 2; volley++)
        {
            for (var shot = 0; shot < 6; shot++)
                EcsFactory.CreateSpawnAudio(Beep, AudioSettings.Usual);
            _game.Frames(1);
            Assert.Equal(6, Stage.FindAll<Sound>().Count(sound => sound.AudioSource.IsPlaying));
            // Waiting 0.6 s outlasts the clip of 0.5 s, so all six objects are free before the
            // second volley. Twelve requests must then have made six objects in all, inactive ones
            // included.
            _game.Wait(0.6f);
            Assert.Empty(Volumes);
        }

        Assert.Equal(6, Stage.FindAll<Sound>(includeInactive: true).Count);
    }

    /// <summary>
    /// One switch is on and the other off in each case, so a mix-up of the two channels would show:
    /// with the music off, music is at -80 and sounds stay at 0.
    /// </summary>
    [Theory]
    [InlineData(true, -80, 0)]
    [InlineData(false, 0, -80)]
    public void The_mixer_follows_the_two_switches(bool musicOff, float music, float sounds)
    {
        Facade.State.GeneralState.MusicOff = musicOff;
        Facade.State.GeneralState.SoundsOff = !musicOff;

        _game.Frames(1);

        Assert.Equal((music, sounds), (Mixer.Main.Level("MusicVolume"), Mixer.Main.Level("SoundsVolume")));
    }
}
