/*
 * Tests sound by rendering it into sample arrays and measuring them, with no speakers involved.
 * The constructor connects a SoundOutput to the soundscape, a test adds sources to new objects,
 * and Listen advances the game and renders the same stretch of time. Peaks then reduces the
 * samples to the loudest value in each channel.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;

namespace Brindlecove.Engine.Tests.Audio;

public sealed class SoundTests : IDisposable
{
    private static readonly SoundClip Beep = Ready(Clips.Clip("beep", 0.5f, Synth.Sine(440, 0.5f)));
    private static readonly SoundClip Hum = Ready(Clips.Drone("hum", 0.5f, 0.2f, seconds => Synth.Sine(100, seconds)));

    private readonly HeadlessHost _host = new();
    private readonly SoundOutput _output = new();

    public SoundTests() => Soundscape.Current.Output = _output;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A level of -6 decibels is a factor of about 0.501, so the peak of 0.5 falls to 0.25. The
    /// tolerance is a fiftieth of the peak and thus zero for the silent cases, where -80 must mean
    /// true silence and not a very small signal.
    /// </summary>
    [Theory]
    [InlineData(MixerGroup.Sounds, "SoundsVolume", 0, 0.5)]
    [InlineData(MixerGroup.Sounds, "SoundsVolume", -6, 0.25)]
    [InlineData(MixerGroup.Sounds, "SoundsVolume", -80, 0)]
    [InlineData(MixerGroup.Sounds, "MusicVolume", -80, 0.5)]
    [InlineData(MixerGroup.Music, "MusicVolume", -80, 0)]
    public void A_clip_is_as_loud_as_its_own_group(MixerGroup group, string parameter, float decibels, float peak)
    {
        Mixer.Main.SetLevel(parameter, decibels);
        Add(new SoundSource { Group = group }).PlayOneShot(Beep);

        Assert.Equal(peak, Peaks(Listen(0.3f)).X, tolerance: peak / 50);
    }

    [Fact]
    public void Without_speakers_a_clip_runs_its_course_in_real_time_and_is_never_synthesised()
    {
        Soundscape.Current.Output = null;
        Time.Scale = 0;
        var clip = Clips.Clip("unheard", 1, Synth.Noise(1));
        var source = Add(
            new SoundSource
            {
                Clip = clip,
                Pitch = 2,
                PlaysWhenEnabled = true,
            }
        );

        // A clip of one second at double pitch takes half a second, even with game time stopped.
        Assert.Equal(0.5f, _host.RunUntil(() => !source.IsPlaying), tolerance: 0.04f);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void A_sound_comes_from_its_side_and_fades_with_distance()
    {
        // The listener faces +x, so a source along the world's forward axis is on its left, and X
        // must be the louder channel.
        Add(new Listener()).SceneObject.Rotation = Quaternion.Yaw(90);
        var source = Add(
            new SoundSource
            {
                Clip = Hum,
                Loops = true,
                SpatialBlend = 1,
                PlaysWhenEnabled = true,
            }
        );

        var (near, far, gone) = (From(3), From(20), From(200));

        Assert.True(near.X > 2 * near.Y);
        Assert.InRange(far.X, 0.05f, near.X / 3);
        Assert.Equal(Vector2.Zero, gone);
        Assert.Equal(near.X, From(3).X, tolerance: 0.01f);

        Vector2 From(float metres)
        {
            source.SceneObject.Position = Vector3.Forward * metres;
            // This stretch is thrown away, so that the change of distance has settled before the
            // measurement. The next covers a whole length of the hum.
            Listen(0.2f);
            return Peaks(Listen(Hum.Length));
        }
    }

    [Fact]
    public void A_loop_goes_on_through_a_long_frame_and_stops_without_a_click()
    {
        var source = Add(
            new SoundSource
            {
                Clip = Hum,
                Loops = true,
                PlaysWhenEnabled = true,
            }
        );
        // Two seconds in a single frame make the hum loop several times without the game stepping
        // in between.
        var playing = Listen(2, frames: 1);
        source.Enabled = false;
        var heard = playing.Concat(Listen(0.3f)).Select(sample => sample.X).ToArray();

        Assert.True(Peaks(playing[^1000..]).X > 0.45f);
        // The largest jump between neighbouring samples is measured across the switch-off as well,
        // where a hard cut could jump by as much as 0.5.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.01f);
        Assert.Equal(0, heard[^1]);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_hundred_sounds_at_once_neither_clip_nor_push_out_the_music()
    {
        Add(
            new SoundSource
            {
                Clip = Hum,
                Loops = true,
                Volume = 0.1f,
                PlaysWhenEnabled = true,
            }
        );
        // These clips are silent but still take up voices. The hum must keep its peak of 0.5 times
        // 0.1 beneath them.
        var hush = Ready(new SoundClip("hush", 0.3f, () => new float[100]));
        for (var i = 0; i < 100; i++)
            SoundSource.PlayEverywhere(hush);
        Assert.Equal(0.05f, Peaks(Listen(0.2f)).X, tolerance: 0.005f);

        for (var i = 0; i < 100; i++)
            SoundSource.PlayEverywhere(Beep);
        // A hundred beeps in step would add up to a peak of 50, but the output has to stay within
        // 1 and still be loud.
        Assert.InRange(Peaks(Listen(0.2f)).X, 0.9f, 1);
    }

    [Fact]
    public void A_source_switched_off_as_its_clip_ends_is_heard_out_by_speakers_that_lag()
    {
        var source = Add(new SoundSource());
        source.PlayOneShot(Beep);
        // The game runs for the clip's whole length while nothing is rendered, so the output still
        // has the beep ahead of it when the source goes off.
        _host.Run(Beep.Length);
        source.Enabled = false;

        Assert.True(Peaks(Listen(0.15f)[^500..]).X > 0.45f);
    }

    /// <summary>
    /// The tune is a rest, the note and three holds of 0.25 seconds each, and the bar line takes no
    /// time, hence 1.25 seconds. The note sounds for exactly one second, so its upward zero
    /// crossings count its hertz.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb2", 116.5)]
    [InlineData("F#5", 740)]
    public void A_tune_plays_its_notes_in_tune_and_holds_them(string note, float hertz)
    {
        var clip = Clips.Clip(
            "tune",
            1,
            Synth.Tune($". {note} - | - -", 0.25f, (pitch, held) => Synth.Sine(pitch, held))
        );
        var samples = clip.Samples.ToArray();

        Assert.Equal(1.25f, clip.Length);
        Assert.Equal(
            hertz,
            samples.Zip(samples.Skip(1)).Count(pair => pair is { First: <= 0, Second: > 0 }),
            tolerance: 1.5f
        );
    }

    /// <summary>
    /// Reading Samples makes the clip synthesise now, so a test does not have to wait for it.
    /// </summary>
    private static SoundClip Ready(SoundClip clip)
    {
        _ = clip.Samples;
        return clip;
    }

    private static T Add<T>(T component)
        where T : Component => SceneObject.Create("Thing").Add(component);

    /// <summary>
    /// Aggregate has no starting value, so an empty array would throw.
    /// </summary>
    private static Vector2 Peaks(Vector2[] samples) => samples.Select(Vector2.Abs).Aggregate(Vector2.Max);

    private Vector2[] Listen(float seconds, int frames = 5)
    {
        // Rounds down to whole samples, so the result can be slightly shorter than the time asked
        // for.
        var perFrame = (int)(seconds * SoundClip.SampleRate / frames);
        var samples = new Vector2[perFrame * frames];
        for (var i = 0; i < frames; i++)
        {
            // The game moves first, so the samples rendered next already reflect what this frame
            // changed.
            _host.Frame(seconds / frames);
            _output.Render(samples.AsSpan(i * perFrame, perFrame));
        }
        return samples;
    }
}
