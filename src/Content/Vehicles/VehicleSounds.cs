using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Engine.Audio.Synthesis.Clips;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Vehicles;

public static class VehicleSounds
{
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

    public static readonly SoundClip Squeal = Drone(
        "squeal",
        0.22f,
        seconds: 1,
        s => (Noise(s).BandPass(1150, 22) + Noise(s, 1).BandPass(1750, 22) * 0.5f).Tremolo(23, 0.3f)
    );
}
