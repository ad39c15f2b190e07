using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Ragdolls;

namespace Brindlecove.Content.Creatures.Figures;

/// <summary>On a head: as its figure goes limp its eyes are crossed out, and it tips back so as not to fall in a heap.</summary>
public sealed class Swoon(MeshRenderer eyes, Mesh crossed) : Component
{
    private const float TipSpeed = 9;

    private readonly Mesh _open = eyes.Mesh;

    protected override void OnCreated()
    {
        if (SceneObject.FindInParents<RagdollHolder>() is { } limbs)
            limbs.Switched += () => Show(limbs.IsLimp);
    }

    private void Show(bool isLimp)
    {
        eyes.Mesh = isLimp ? crossed : _open;
        eyes.SceneObject.LocalScale = Vector3.One;
        if (isLimp)
            SceneObject.Require<Body>().Velocity +=
                (SceneObject.Right * Rand.Range(-0.4f, 0.4f) - SceneObject.Forward).Flat * TipSpeed;
    }
}
