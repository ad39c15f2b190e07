namespace Brindlecove.Engine.Audio;

/// <summary>How far a sound carries, in metres: at full strength up to the first, and not at all from the second.</summary>
public readonly record struct Earshot(float Near, float Far)
{
    public static Earshot Usual => new(5, 80);

    public float GainAt(float distance) =>
        distance <= Near ? 1 : Near / distance * float.SmoothStep(2 * float.Share(Far, Near, distance));
}

/// <summary>Where a sound comes from, and how much that matters.</summary>
internal readonly record struct Placement(Vector3 Position, float SpatialBlend, Earshot Earshot)
{
    // A sound that reaches one ear alone is unpleasant in headphones.
    private const float WidestPan = 0.8f;

    public static Placement Everywhere => default;

    public static Placement At(Vector3 position) => new(position, 1, Earshot.Usual);

    /// <summary>The gain for the left ear in x, and for the right in y.</summary>
    public Vector2 HeardBy(SceneObject? ears)
    {
        if (ears is null || SpatialBlend <= 0)
            return Vector2.One;

        var offset = Position - ears.Position;
        var distance = offset.Length();
        var pan = WidestPan * Vector3.Dot(offset, ears.Right) / MathF.Max(distance, 1);
        var sides = Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
        return Vector2.Mix(Vector2.One, sides * Earshot.GainAt(distance), SpatialBlend);
    }
}
