using Brindlecove.Content.Art;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Locks;

namespace Brindlecove.Content.Props;

/// <summary>Recipes for the props that are a model and a mass, and little more.</summary>
internal static class PlainProps
{
    public static readonly LockData ThreeFreeUses = new LockOnAdsData { MaxFreeUseCount = 3 };

    /// <param name="tune">Changes how it moves, or adds to it.</param>
    public static Template Plain(
        string id,
        string title,
        Shelf shelf,
        Stuff stuff,
        float mass,
        Func<Shape> shape,
        Action<Body>? tune = null,
        LockData? lockData = null
    )
    {
        var model = new Model(shape);
        return Recipes.Prop(id, title, shelf, stuff, Build, lockData);

        void Build(SceneObject prop)
        {
            var body = prop.Solid(model, mass);
            tune?.Invoke(body);
        }
    }

    /// <summary>It also slows as it rolls, or it would roll for ever.</summary>
    public static Action<Body> Bouncy(float bounce, float drag = 0.1f) =>
        body =>
        {
            body.Drag = drag;
            body.AngularDrag = 0.6f;
            body.SceneObject.FindAll<Collider>().ForEach(collider => collider.Bounce = bounce);
        };
}
