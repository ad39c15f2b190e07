using System.Diagnostics.CodeAnalysis;

namespace Brindlecove.Engine.Scenes;

// Finding components by class or interface, in hierarchy order. A search among children begins with the object itself
// and, unless told otherwise, leaves out the branches below it that are switched off.
public sealed partial class SceneObject
{
    public T? Find<T>()
        where T : class
    {
        foreach (var component in OwnComponents)
            if (component is T found)
                return found;
        return null;
    }

    public bool TryFind<T>([NotNullWhen(true)] out T? found)
        where T : class => (found = Find<T>()) is not null;

    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T FindOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>On the object itself, or else on the nearest one above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in _children)
            if ((includeInactive || child.IsActiveSelf) && child.FindInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Appends to the given list, or to a new one.</summary>
    public List<T> FindAll<T>(List<T>? results = null)
        where T : class
    {
        results ??= [];
        foreach (var component in OwnComponents)
            if (component is T found)
                results.Add(found);
        return results;
    }

    /// <inheritdoc cref="FindAll{T}"/>
    public List<T> FindAllInChildren<T>(bool includeInactive = false, List<T>? results = null)
        where T : class
    {
        results = FindAll(results);
        foreach (var child in _children)
            if (includeInactive || child.IsActiveSelf)
                child.FindAllInChildren(includeInactive, results);
        return results;
    }

    /// <summary>This object and all below it, each before its children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true) =>
        _children
            .Where(child => includeInactive || child.IsActiveSelf)
            .SelectMany(child => child.SelfAndDescendants(includeInactive))
            .Prepend(this);

    /// <summary>The first object of that name at any depth below this one, switched on or not.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
            if ((child.Name == name ? child : child.FindChild(name)) is { } found)
                return found;
        return null;
    }

    public SceneObject RequireChild(string name) =>
        FindChild(name) ?? throw new InvalidOperationException($"{Path} has no child named {name}.");
}
