namespace Brindlecove.Engine.Audio.Synthesis;

/// <summary>A frequency in hertz over the length of a signal: write <c>440</c> to hold one, or <c>(900, 60)</c> to glide.</summary>
public readonly record struct Sweep(float From, float To)
{
    /// <summary>Above 1, the glide does most of its way early, as the pitch of a drum does.</summary>
    public float Haste { get; init; } = 1;

    public static implicit operator Sweep(float hertz) => new(hertz, hertz);

    public static implicit operator Sweep((float From, float To) glide) => new(glide.From, glide.To);

    public static Sweep Drop(float from, float to) => new(from, to) { Haste = 6 };

    internal float At(float share) => From == To ? From : To * MathF.Pow(From / To, MathF.Pow(1 - share, Haste));
}
