namespace Brindlecove.Engine.Scenes;

/// <summary>A scene as content writes it. All that the recipe adds stays dormant until the recipe has ended.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Recipe)
{
    /// <summary>
    /// The scene into which this one is loaded additively, where it has its cameras and screens; null for a scene
    /// that stands on its own.
    /// </summary>
    public string? LoadedInto { get; init; }
}

public sealed class Scene : IDestructible
{
    internal Scene(string name, bool isLoaded) => (Name, IsLoaded) = (name, isLoaded);

    public string Name { get; }
    public bool IsLoaded { get; private set; }
    public bool IsDestroyed { get; private set; }
    public ListView<SceneObject> Roots => new(RootList);

    internal List<SceneObject> RootList { get; } = [];

    public SceneObject Add(string name, Action<SceneObject>? recipe = null) => Add(name, Vector3.Zero, recipe);

    public SceneObject Add(string name, Vector3 position, Action<SceneObject>? recipe = null)
    {
        var root = new SceneObject(name) { LocalPosition = position };
        recipe?.Invoke(root);
        root.MoveTo(this);
        return root;
    }

    public SceneObject Place(Template template, Vector3 position = default, Quaternion? rotation = null)
    {
        var copy = template.BuildAt(position, rotation, parent: null);
        copy.MoveTo(this);
        return copy;
    }

    public SceneObject Place(Template template, Vector3 position, float yaw) =>
        Place(template, position, Quaternion.Yaw(yaw));

    /// <summary>Appends, in hierarchy order, to the given list or to a new one.</summary>
    public List<T> FindAll<T>(bool includeInactive = false, List<T>? results = null)
        where T : class
    {
        results ??= [];
        foreach (var root in RootList)
            if (includeInactive || root.IsActiveSelf)
                root.FindAllInChildren(includeInactive, results);
        return results;
    }

    public override string ToString() => Name;

    internal void Wake()
    {
        IsLoaded = true;
        var owed = new List<Component>();
        foreach (var root in RootList)
            root.SettleActivity(owed);
        foreach (var component in owed)
            component.Refresh();
    }

    internal void Destroy()
    {
        // From here on, whatever a dying object leaves behind in this scene stays dormant and goes with the rest.
        IsLoaded = false;
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
        IsDestroyed = true;
    }
}
