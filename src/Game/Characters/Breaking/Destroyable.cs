using Brindlecove.Engine.Cutting;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Characters.Breaking;

/// <summary>A prop that dies in pieces: those of its pre-broken copy, or else pieces cut from its mesh there and then.</summary>
public sealed class Destroyable : AEcsComponent<Destroyable>
{
    public CachedDestroyable? CachedDestroyable { get; init; }

    /// <summary>The object whose mesh is cut, if not the prop's own.</summary>
    public SceneObject? DemolitionParent { get; init; }

    public int DestroyParts { get; init; } = 30;
    public Substance PartsType { get; init; }
    public Surface? InnerMaterial { get; init; }
    public SingleLayer PartsLayer { get; init; } = new(Layers.Debris);

    /// <summary>In metres a second.</summary>
    public float DestroyExplosionStr { get; init; } = 5;

    /// <summary>How long the fragments lie before they shrink.</summary>
    public float LifeTime { get; init; } = 0.5f;

    public float FadeTime { get; init; } = 0.5f;

    public override void InitEcs(Entity entity)
    {
        base.InitEcs(entity);
        CachedDestroyable?.SceneObject.SetActive(false);
    }

    public void Destroy()
    {
        SceneObject.Destroy();
        var drift = SceneObject.Find<Body>()?.Velocity ?? Vector3.Zero;
        var broken = CachedDestroyable ?? CutUp(DemolitionParent ?? SceneObject);
        broken?.Demolish(PartsLayer, LifeTime, FadeTime, DestroyExplosionStr, drift);
    }

    private CachedDestroyable? CutUp(SceneObject subject)
    {
        if (subject.FindInChildren<MeshRenderer>() is not { } whole)
            return null;

        var copy = whole.SceneObject.AddChild("Fragments", hidden => hidden.SetActive(false));
        foreach (var fragment in MeshCutter.Cut(whole.Mesh, DestroyParts, PartsType, InnerMaterial))
        {
            var piece = copy.AddChild("Fragment", fragment.Center);
            piece.Add(new HullCollider { Points = fragment.Hull });
            piece.Add(
                new MeshRenderer
                {
                    Mesh = fragment.Mesh,
                    Material = whole.Material,
                    Tint = whole.Tint,
                    CastsShadow = whole.CastsShadow,
                }
            );
        }

        var broken = copy.Add<CachedDestroyable>();
        broken.Prepare();
        return broken;
    }
}

/// <summary>Ends a dying prop's entity ahead of the ordinary removal, and has the prop break up.</summary>
public sealed class DestroyableDemolitionSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (
            var entity in World.With<RefComponent<Destroyable>, GameObjectDestroy>().Without<DieWithoutDemolition>()
        )
        {
            var prop = entity.Ref<Destroyable>();
            EcsFactory.Destroy(entity, destroyFirstGameObject: false);
            prop.Destroy();
        }
    }
}
