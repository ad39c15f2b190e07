/*
 * Synthesises the sounds of vehicles, their weapons and heavy feet from oscillators, filtered
 * noise and struck tones, with no recordings. Sustained sounds go through Drone or Loop and last
 * one second; single shots and steps go through Clip. Each is kept in a static field, so whoever
 * plays a sound shares the one clip.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Sounds.Instruments;
using static Brindlecove.Engine.Audio.Synthesis.Clips;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Vehicles;

public static class VehicleSounds
{
    /// <summary>
    /// Drone hands the length to the recipe, which must pass it on to every source so that the
    /// layers end together. The rates are whole numbers, so each wave completes full cycles in a
    /// second: 72, 36 and a tremolo of 18.
    /// </summary>
    public static readonly SoundClip Putter = Drone(
        "putter",
        0.4f,
        seconds: 1,
        s =>
            (Saw(72, s) + Square(36, s) * 0.6f + Noise(s).BandPass(420) * 0.8f)
                .LowPass(750)
                .Tremolo(18, 0.55f)
                .Drive(1.6f)
    );

    /// <summary>
    /// Sixteen ticks lie 1/16 of a second apart, high and low in turn. The last starts at 0.9375,
    /// so the gap before the loop starts over is the same as the others. The division must stay in
    /// floats, or every tick would fall at zero.
    /// </summary>
    public static readonly SoundClip Clockwork = Loop(
        "clockwork",
        0.3f,
        seconds: 1,
        () =>
            Sequence(
                Enumerable
                    .Range(0, 16)
                    .Select(i => (i / 16f, Clang(i % 2 == 0 ? 620 : 470, 0.05f) * 0.4f + Thump(60, 0.09f)))
            )
    );

    /// <summary>
    /// The saw makes four cycles to each of the 13 beats a second. The faint sine is added after
    /// the tremolo, so it whines on steadily between the beats.
    /// </summary>
    public static readonly SoundClip Rotor = Drone(
        "rotor",
        0.45f,
        seconds: 1,
        s => (Noise(s).LowPass(520) * 3 + Saw(52, s).LowPass(260)).Tremolo(13, 0.92f) + Sine(780, s) * 0.015f
    );

    /// <summary>
    /// The tones at 110 and 114 drift against each other and swell four times a second.
    /// </summary>
    public static readonly SoundClip Warble = Drone(
        "warble",
        0.3f,
        seconds: 1,
        s =>
            Triangle(110, s)
            + Sine(114, s) * 0.7f
            + Sine(330, s).Tremolo(7, 0.9f) * 0.3f
            + Noise(s).BandPass(700) * 0.9f
    );

    public static readonly SoundClip Jet = Drone(
        "jet",
        0.4f,
        seconds: 1,
        s => Noise(s).LowPass(900).Drive(3).Tremolo(27, 0.25f)
    );

    /// <summary>
    /// Two saws 3 Hz apart beat three times a second, beneath a tone two octaves up.
    /// </summary>
    public static readonly SoundClip Ray = Drone(
        "ray gun",
        0.2f,
        seconds: 1,
        s => (Saw(220, s) + Saw(223, s) + Sine(880, s) * 0.5f).LowPass(1900, 2).Tremolo(16, 0.4f)
    );

    public static readonly SoundClip Rattle = Clip(
        "gatling",
        0.55f,
        (Thump(120, 0.08f) + Tap(1900, 0.05f) * 3).Drive(2)
    );

    /// <summary>
    /// The reverb comes after the drive, so the tail is not distorted along with the blast.
    /// </summary>
    public static readonly SoundClip Cannon = Clip(
        "cannon",
        0.92f,
        (Thump(48, 0.5f) * 1.5f + Noise(0.5f).LowPass(Sweep.Drop(5000, 250)).Decay() * 3).Drive(2.4f).Reverb(0.8f)
    );

    public static readonly SoundClip Launch = Clip(
        "rocket launch",
        0.6f,
        Thump(90, 0.12f)
            + Noise(0.5f).BandPass((900, 3200)).Decay() * 2
            + Sine((1900, 900), 0.5f).Decay(0.03f, 2) * 0.2f
    );

    public static readonly SoundClip Quake = Clip(
        "hoof quake",
        0.85f,
        (Thump(52, 0.4f) * 1.4f + Knock(190) + Noise(0.3f).LowPass(600).Decay()).Drive(1.8f)
    );

    public static readonly IReadOnlyList<SoundClip> Hoofbeats = [Hoofbeat(430), Hoofbeat(480)];
    public static readonly IReadOnlyList<SoundClip> Clanks = [Clank(170), Clank(195)];

    public static readonly SoundClip Squeal = Drone(
        "squeal",
        0.22f,
        seconds: 1,
        s => (Noise(s).BandPass(1150, 22) + Noise(s, 1).BandPass(1750, 22) * 0.5f).Tremolo(23, 0.3f)
    );

    /// <summary>
    /// Three knocks make an uneven step: for 480 they sound at 480, then 600 after 0.09 seconds,
    /// then 408 after 0.19.
    /// </summary>
    private static SoundClip Hoofbeat(float pitch) =>
        Clip(
            "hoofbeat",
            0.4f,
            Knock(pitch) * 0.7f + Knock(pitch * 1.25f).After(0.09f) * 0.6f + Knock(pitch * 0.85f).After(0.19f)
        );

    /// <summary>
    /// The thump stays at 55 whatever the pitch, so the variants differ in ring but not in weight.
    /// </summary>
    private static SoundClip Clank(float pitch) =>
        Clip("clank", 0.55f, Thump(55, 0.22f) * 1.6f + Clang(pitch, 0.2f) * 0.5f);
}
