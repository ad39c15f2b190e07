using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Creatures.Figures;

/// <summary>Keeps a sign over a limb, standing or fallen, and from filling the view of someone who comes close.</summary>
public sealed class Overhead(SceneObject limb, float rise) : Component
{
    private const float FullScale = 0.008f;
    private const float FullScaleFrom = 5;

    protected override void OnLateUpdate()
    {
        SceneObject.Position = limb.Position + Vector3.Up * rise * limb.Scale.Y;
        var distance = Camera.Main is { } eye
            ? Vector3.Distance(eye.SceneObject.Position, limb.Position)
            : FullScaleFrom;
        SceneObject.LocalScale = new Vector3(FullScale * float.Share(0, FullScaleFrom, distance));
    }
}
