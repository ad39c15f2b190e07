using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.Core.Toolbox;

public static partial class Helper
{
    /// <summary>Does nothing to an object that is missing or gone.</summary>
    public static void SafeSetActive(this SceneObject? sceneObject, bool isActive)
    {
        if (sceneObject.Exists())
            sceneObject.SetActive(isActive);
    }

    /// <summary>In the form /World/Player/Gun, by which scene saves know their objects.</summary>
    public static string GetPathInScene(this SceneObject sceneObject) => "/" + sceneObject.Path;

    /// <summary>Finds nothing on an object that is missing or gone.</summary>
    public static T? GetComponentInParentRecursive<T>(this SceneObject? sceneObject)
        where T : class => sceneObject.Exists() ? sceneObject.FindInParents<T>() : null;

    /// <summary>The box in the world round the object's position and all its solid colliders.</summary>
    public static Bounds SolidBounds(this SceneObject sceneObject) => sceneObject.ColliderBounds(withTriggers: false);

    /// <summary>The box in the world round the object's position and all its colliders, or only its solid ones.</summary>
    public static Bounds ColliderBounds(this SceneObject sceneObject, bool withTriggers)
    {
        var bounds = Bounds.Around(sceneObject.Position, Vector3.Zero);
        using var colliders = ScratchList<Collider>.Rent();
        foreach (var collider in sceneObject.FindAllInChildren(results: colliders.Items))
            if (withTriggers || !collider.IsTrigger)
                bounds = bounds.Including(collider.Bounds);
        return bounds;
    }

    /// <summary>Destroys all children but the first few. They leave at once, so the list can be refilled in this frame.</summary>
    public static SceneObject Clear(this SceneObject parent, int remainItem = 0)
    {
        while (parent.Children.Count > remainItem)
        {
            var child = parent.Children[^1];
            child.SetParent(null);
            child.Destroy();
        }
        return parent;
    }

    /// <summary>Shows the whole texture in place of the image's sprite. Without a texture, nothing changes.</summary>
    public static void SetTexture(this Image image, Texture? texture)
    {
        if (texture is not null)
            (image.Sprite, image.Texture) = (null, texture);
    }

    /// <summary>The mask for a cast that is to meet whatever an object on this layer would collide with.</summary>
    public static LayerMask CalculateLayerMask(int objectLayer, bool ignoreRaycast = true)
    {
        var mask = PhysicsLayers.MaskOf(objectLayer);
        return ignoreRaycast ? mask.Without(Layers.IgnoreRaycast) : mask;
    }

    public static bool HasMask(int layer, LayerMask mask) => mask.Has(layer);
}
