using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.AI.Drones;

/// <summary>The streak that an instant shot leaves. Its model is one metre long along z, and centred.</summary>
public sealed class PierceTrail : Component
{
    public float FadeDelay { get; init; } = 0.25f;

    /// <summary>Metres a second.</summary>
    public float FadeSpeed { get; init; } = 10;

    /// <summary>Spans the two points, draws into the second, and is destroyed.</summary>
    public void Fade(Vector3 from, Vector3 to)
    {
        Setup(from, to);
        StartRoutine(FadeCrt(from, to));
    }

    private void Setup(Vector3 from, Vector3 to)
    {
        SceneObject.SetPose((from + to) / 2, Quaternion.Look(to - from));
        SceneObject.LocalScale = new Vector3(1, 1, Vector3.Distance(from, to));
    }

    private IEnumerable<Wait> FadeCrt(Vector3 from, Vector3 to)
    {
        yield return Wait.Seconds(FadeDelay);
        yield return Wait.For(
            Helper.Crt(Vector3.Distance(from, to) / FadeSpeed, share => Setup(Vector3.Mix(from, to, share), to))
        );
        SceneObject.Destroy();
    }
}
