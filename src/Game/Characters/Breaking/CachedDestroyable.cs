using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Characters.Breaking;

/// <summary>A prop in pieces, hidden inside the whole one until that dies.</summary>
public sealed class CachedDestroyable : Component
{
    public static readonly Vector3 MinScale = new(0.1f);

    /// <summary>In radians a second, for each metre a second that a fragment is thrown at.</summary>
    private const float Tumble = 1.5f;

    private readonly List<Body> _fragments = [];

    /// <summary>Makes a fragment of each object with a collider. The last step of building the copy.</summary>
    public void Prepare()
    {
        _fragments.Clear();
        foreach (var piece in SceneObject.SelfAndDescendants(includeInactive: false))
            if (piece.Find<Collider>() is not null)
                _fragments.Add(piece.FindOrAdd<Body>());
        _fragments.ForEach(body => body.IsContinuous = true);
    }

    /// <summary>Leaves the prop, bursts, lies for a while, and shrinks away.</summary>
    /// <param name="strength">The speed at which each fragment sets off, in a direction of its own.</param>
    /// <param name="drift">The whole prop's velocity, which the fragments keep.</param>
    public void Demolish(SingleLayer layer, float lifeTime, float fadeTime, float strength, Vector3 drift = default)
    {
        _fragments.ForEach(body => body.SceneObject.Layer = layer.LayerIndex);
        SceneObject.SetParent(null);
        SceneObject.SetActive(true);
        foreach (var body in _fragments)
        {
            body.Velocity = drift + Rand.OnUnitSphere * strength;
            body.AngularVelocity = Rand.InUnitSphere * strength * Tumble;
        }
        StartRoutine(FadeObject(lifeTime, fadeTime));
    }

    private IEnumerable<Wait> FadeObject(float lifeTime, float fadeTime)
    {
        yield return Wait.Seconds(lifeTime);

        var scales = _fragments.ConvertAll(body => body.SceneObject.LocalScale);
        yield return Wait.For(Helper.Crt(fadeTime, Shrink));
        SceneObject.Destroy();

        void Shrink(float share)
        {
            for (var i = 0; i < _fragments.Count; i++)
                _fragments[i].SceneObject.LocalScale = Vector3.Mix(scales[i], MinScale, share);
        }
    }
}
