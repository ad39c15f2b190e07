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

    public static bool HasMask(int layer, LayerMask mask) => mask.Has(layer);
}
