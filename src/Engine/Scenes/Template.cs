namespace Brindlecove.Engine.Scenes;

/// <summary>
/// A recipe for a tree of objects. It runs afresh for every copy, so each copy owns its data and its inner references
/// point into itself. A recipe must build the same tree each time, and touch nothing outside that tree.
/// </summary>
public sealed class Template(string name, Action<SceneObject> recipe)
{
    private static readonly PerRun<Dictionary<Template, SceneObject>> Prototypes = new(() => []);

    // Each copy is built alike, so the last one tells the next how much room its root needs.
    private int _rootComponentCount;

    public string Name => name;

    /// <summary>A copy for reading only. It is in no scene, so it never ticks, collides or turns up in a search.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (!Prototypes.Value.TryGetValue(this, out var prototype))
                Prototypes.Value[this] = prototype = Build();
            return prototype;
        }
    }

    /// <summary>The prototype's component of that kind, from which <see cref="Spawning"/> can make copies.</summary>
    public T Read<T>()
        where T : class =>
        Prototype.FindInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The template {name} has no {typeof(T).Name}.");

    /// <summary>Makes a copy in the active scene, or under a parent. The recipe's pose becomes its local pose.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Adopt(Build(), parent);

    /// <summary>Makes a copy at a place in the world. It is there before its components are created.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        Adopt(BuildAt(position, rotation, parent), parent);

    /// <summary>A template that builds this one's tree and then changes it.</summary>
    public Template Variant(string variantName, Action<SceneObject> change) => new(variantName, recipe + change);

    public override string ToString() => name;

    internal static SceneObject Adopt(SceneObject copy, SceneObject? parent)
    {
        if (parent is null)
            copy.MoveTo(Stage.ActiveScene);
        else
            copy.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    internal SceneObject Build()
    {
        var root = new SceneObject(name, _rootComponentCount) { Template = this };
        recipe(root);
        _rootComponentCount = root.Components.Count;
        return root;
    }

    internal SceneObject BuildAt(Vector3 position, Quaternion? rotation, SceneObject? parent)
    {
        var copy = Build();
        var turn = rotation ?? copy.LocalRotation;
        if (parent is null)
            copy.SetLocalPose(position, turn);
        else
            copy.SetLocalPose(parent.PointToLocal(position), parent.Rotation.Inverted * turn);
        return copy;
    }
}

/// <summary>Spawns a template from one of its components, and answers with the same component of the copy.</summary>
public static class Spawning
{
    extension<T>(T source)
        where T : Component
    {
        public T Spawn(SceneObject? parent = null) => Finish(source, TemplateRoot(source).Template!.Build(), parent);

        public T Spawn(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
            Finish(source, TemplateRoot(source).Template!.BuildAt(position, rotation, parent), parent);
    }

    private static SceneObject TemplateRoot(Component source)
    {
        for (var above = source.SceneObject; above is not null; above = above.Parent)
            if (above.Template is not null)
                return above;
        throw new InvalidOperationException($"{source} did not come from a template.");
    }

    // The twin is picked out while the copy is dormant, before any hook can rearrange it.
    private static T Finish<T>(T source, SceneObject copy, SceneObject? parent)
        where T : Component
    {
        var place = TemplateRoot(source).FindAllInChildren<T>(includeInactive: true).IndexOf(source);
        var twin = copy.FindAllInChildren<T>(includeInactive: true)[place];
        Template.Adopt(copy, parent);
        return twin;
    }
}
