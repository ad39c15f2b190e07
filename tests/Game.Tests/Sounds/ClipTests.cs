/*
 * Finds the sound clips of the assembly that holds Music by reflection and measures their samples.
 * EveryClip reads static fields that hold one clip or a collection of them, so a new clip is
 * covered without being listed here. FaultOf names the first fault of a clip or returns null, and
 * the test gathers the results of all clips before it fails.
 */
using System.Reflection;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;

namespace Brindlecove.Game.Tests.Sounds;

public sealed class ClipTests
{
    private static IEnumerable<SoundClip> EveryClip =>
        from type in typeof(Music).Assembly.GetTypes()
        from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where member.FieldType == typeof(SoundClip) || member.FieldType.IsAssignableTo(typeof(IEnumerable<SoundClip>))
        from clip in member.GetValue(null) as IEnumerable<SoundClip> ?? [(SoundClip)member.GetValue(null)!]
        select clip;

    [Fact]
    public void Every_clip_is_audible_does_not_clip_and_ends_or_loops_without_a_click()
    {
        var faults = EveryClip.AsParallel().Select(clip => (clip.Name, Fault: FaultOf(clip))).ToList();

        Assert.NotEmpty(faults);
        Assert.DoesNotContain(faults, each => each.Fault is not null);
    }

    private static string? FaultOf(SoundClip clip)
    {
        var samples = clip.Samples.ToArray();
        // Allows one sample for rounding the length in seconds to whole samples.
        if (MathF.Abs(samples.Length - clip.Length * SoundClip.SampleRate) > 1)
            return "is not as long as it says";
        // Asking that all samples are within range, not whether one is beyond it, also catches
        // NaN, which fails every comparison.
        if (!samples.All(sample => MathF.Abs(sample) <= 1))
            return "clips";
        if (MathF.Sqrt(samples.Average(sample => sample * sample)) < 0.01f)
            return "is too quiet";
        // A clip played once must begin and end close to silence, as a sudden jump is heard as a
        // click.
        if (!clip.IsSeamless)
            return MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) > 0.01f ? "clicks" : null;

        // A loop jumps from its last sample to its first. That jump may be a fifth larger than the
        // steepest step near either end: with 0.05 there, up to 0.06 passes. The slices need at
        // least 2000 samples.
        var nearby = MathF.Max(SteepestStep(samples[..2000]), SteepestStep(samples[^2000..]));
        return MathF.Abs(samples[0] - samples[^1]) > 1.2f * nearby ? "has a seam" : null;
    }

    private static float SteepestStep(float[] samples) =>
        samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
