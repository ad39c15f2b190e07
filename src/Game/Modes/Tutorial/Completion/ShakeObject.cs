namespace Brindlecove.Game.Modes.Tutorial.Completion;

/// <summary>Jiggles its object, in real time, about the place where it stood before the first shake.</summary>
public sealed class ShakeObject : Component
{
    private Vector3? _originalPosition;

    public float ShakeTime { get; init; }

    /// <summary>The largest offset along each axis.</summary>
    public Vector3 Magnitude { get; init; }

    private Vector3 OriginalPosition => _originalPosition ??= SceneObject.LocalPosition;

    public void Shake()
    {
        Clear();
        StartRoutine(Jiggle());
    }

    public void Clear() => SceneObject.LocalPosition = OriginalPosition;

    private IEnumerable<Wait> Jiggle()
    {
        for (var end = Time.RealNow + ShakeTime; Time.RealNow < end; )
        {
            var chance = new Vector3(Rand.Range(-1f, 1f), Rand.Range(-1f, 1f), Rand.Range(-1f, 1f));
            SceneObject.LocalPosition = OriginalPosition + chance * Magnitude;
            yield return Wait.NextFrame;
        }
        Clear();
    }
}
