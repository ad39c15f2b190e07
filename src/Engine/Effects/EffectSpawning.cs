namespace Brindlecove.Engine.Effects;

public static class EffectSpawning
{
    /// <summary>Shows a template with an emitter on its root, and destroys the copy when its last particle has gone.</summary>
    public static SceneObject PlayAt(
        this Template effect,
        Vector3 position,
        Quaternion? rotation = null,
        float scale = 1
    )
    {
        var copy = effect.Spawn(position, rotation);
        copy.LocalScale *= scale;
        copy.Require<ParticleEmitter>().DestroysWhenDone = true;
        return copy;
    }
}
