using Brindlecove.Content.Art;
using Brindlecove.Engine.Cutting;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Characters.Breaking;

namespace Brindlecove.Content.Props;

/// <summary>The two ways in which a prop comes apart.</summary>
public static class Breakage
{
    private const float LyingSeconds = 2.5f;
    private const float FragmentMass = 0.3f;

    extension(SceneObject prop)
    {
        /// <summary>Is shown whole, and dies into the very parts that it was put together from.</summary>
        public void Assembled(Assemblage assemblage, float mass, float burstSpeed = 3.5f)
        {
            prop.Solid(assemblage.Whole, mass);

            var copy = prop.AddChild("Wreck", hidden => hidden.SetActive(false));
            foreach (var (model, place) in assemblage.Parts)
                copy.AddChild("Part", place).Solid(model, FragmentMass);
            var wreck = copy.Add<CachedDestroyable>();
            wreck.Prepare();

            prop.Add(
                new Destroyable
                {
                    CachedDestroyable = wreck,
                    DestroyExplosionStr = burstSpeed,
                    LifeTime = LyingSeconds,
                }
            );
        }

        /// <summary>Its mesh is cut up when it dies, never twice the same way.</summary>
        public void Shatters(Substance substance, int pieces, Surface? inside = null, float burstSpeed = 2.5f) =>
            prop.Add(
                new Destroyable
                {
                    PartsType = substance,
                    DestroyParts = pieces,
                    InnerMaterial = inside,
                    DestroyExplosionStr = burstSpeed,
                    LifeTime = LyingSeconds,
                }
            );
    }
}

/// <summary>A model described by the parts that it breaks into.</summary>
/// <param name="solid">What the whole collides as.</param>
public sealed class Assemblage(Shape solid, Func<Shape[]> parts)
{
    public Model Whole { get; } = new(() => [.. parts(), solid.Unseen()]);

    /// <summary>Each is centred on its own origin, so that it shrinks where it lies.</summary>
    public IReadOnlyList<(Model Model, Vector3 Place)> Parts => field ??= [.. parts().Select(Centred)];

    private static (Model, Vector3) Centred(Shape part)
    {
        var center = part.Bounds.Center;
        return (new Model(() => part.At(-center)), center);
    }
}
