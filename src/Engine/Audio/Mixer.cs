/*
 * Levels are set by parameter name and kept in decibels by group, and each playing sound
 * multiplies its volume by its group's Gain.
 */
namespace Brindlecove.Engine.Audio;

public enum MixerGroup
{
    Sounds,
    Music,
}

/// <summary>The level of each group, in decibels: 0 leaves it as it is, and <see cref="Silence"/> switches it off.</summary>
public sealed class Mixer
{
    public const string SoundsParameter = "SoundsVolume";
    public const string MusicParameter = "MusicVolume";
    public const float Silence = -80;

    /// <summary>
    /// MixerGroup values index this array, so a new group needs a longer one. The initial zeros
    /// mean full level.
    /// </summary>
    private readonly PerRun<float[]> _decibels = new(() => new float[2]);

    private Mixer() { }

    public static Mixer Main { get; } = new();

    public float Level(string parameter) => _decibels.Value[(int)GroupOf(parameter)];

    public void SetLevel(string parameter, float decibels) => _decibels.Value[(int)GroupOf(parameter)] = decibels;

    /// <summary>
    /// Every 20 decibels is a factor of ten, so -20 gives 0.1. At Silence or below the result is
    /// exactly 0, not 0.0001.
    /// </summary>
    internal float Gain(MixerGroup group) =>
        _decibels.Value[(int)group] is var decibels and > Silence ? MathF.Pow(10, decibels / 20) : 0;

    private static MixerGroup GroupOf(string parameter) =>
        parameter switch
        {
            SoundsParameter => MixerGroup.Sounds,
            MusicParameter => MixerGroup.Music,
            _ => throw new ArgumentException($"The mixer has no parameter named {parameter}.", nameof(parameter)),
        };
}
