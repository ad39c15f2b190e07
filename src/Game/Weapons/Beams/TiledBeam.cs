using Brindlecove.Engine.Effects;

namespace Brindlecove.Game.Weapons.Beams;

/// <summary>One line whose textures keep their size however long it is, with an effect where it lands.</summary>
public abstract class TiledBeam : Component
{
    public required Line LineRenderer { get; init; }

    /// <summary>Is turned so that its z points out of the surface that was hit.</summary>
    public required SceneObject HitEffect { get; init; }

    /// <summary>Repeats in a metre.</summary>
    public float MainTextureLength { get; init; } = 1;

    /// <inheritdoc cref="MainTextureLength"/>
    public float NoiseTextureLength { get; init; } = 1;

    /// <summary>How far off the surface the impact shows.</summary>
    public float HitOffset { get; init; } = 0.1f;

    private List<ParticleEmitter> Effects => field ??= SceneObject.FindAllInChildren<ParticleEmitter>();
    private List<ParticleEmitter> Hit => field ??= HitEffect.FindAllInChildren<ParticleEmitter>();

    public void UpdateHitEffect(Vector3 endPoint, Vector3 normal) =>
        HitEffect.SetPose(endPoint + normal * HitOffset, Quaternion.Look(normal));

    /// <summary>Stopping lets the live particles finish.</summary>
    public void SetActiveHitEffect(bool active) => SetPlaying(Hit, active);

    /// <inheritdoc cref="SetActiveHitEffect"/>
    public void SetActiveAllEffects(bool active) => SetPlaying(Effects, active);

    protected void DrawTo(Vector3 end)
    {
        var length = Vector3.Distance(SceneObject.Position, end);
        LineRenderer.TextureScale = new Vector2(length * MainTextureLength, 1);
        LineRenderer.NoiseScale = new Vector2(length * NoiseTextureLength, 1);
        LineRenderer.SetEnds(SceneObject.Position, end);
    }

    private static void SetPlaying(List<ParticleEmitter> emitters, bool isPlaying)
    {
        foreach (var emitter in emitters)
            emitter.SetPlaying(isPlaying);
    }
}
