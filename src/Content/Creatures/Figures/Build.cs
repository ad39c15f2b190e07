namespace Brindlecove.Content.Creatures.Figures;

/// <summary>The proportions of a two-legged figure, in metres.</summary>
public sealed record Build
{
    /// <summary>From the ground to the hips.</summary>
    public float Leg { get; init; } = 0.68f;

    /// <summary>From the hips to the neck.</summary>
    public float Trunk { get; init; } = 0.62f;

    /// <summary>From the shoulder to the middle of the hand.</summary>
    public float Arm { get; init; } = 0.6f;

    /// <summary>A radius, as are all that follow.</summary>
    public float Head { get; init; } = 0.27f;

    public float Chest { get; init; } = 0.27f;

    public float Waist { get; init; } = 0.22f;

    public float ArmGirth { get; init; } = 0.075f;

    public float LegGirth { get; init; } = 0.095f;

    public float Hand { get; init; } = 0.1f;

    public float Height => Leg + Trunk + 1.9f * Head;

    /// <summary>A trunk is this share as deep as it is wide.</summary>
    internal static float Flatness => 0.8f;

    internal Vector3 ChestJoint => Vector3.Up * Trunk * 0.15f;

    internal Vector3 Neck => Vector3.Up * Trunk * 0.85f;

    internal Vector3 Shoulder => new(Chest + ArmGirth * 0.6f, Trunk * 0.66f, 0);

    internal Vector3 HeadMiddle => Vector3.Up * Head * 0.9f;
}
