namespace Brindlecove.Engine.Scenes;

/// <summary>
/// A named thing with a place in space, ordered children and ordered components. Until its tree joins a loaded scene
/// it is dormant: no hook runs, so a recipe can wire it up in any order.
/// </summary>
public sealed partial class SceneObject : IDestructible
{
    // Most objects have no children, and a shot or a spark is made for every one fired or struck. For the same reason
    // the components lie in an array of the object's own, sized for them when their number is known, and not in a list.
    private List<SceneObject> _children = SharedEmpty.List<SceneObject>();
    private Component[] _components;
    private int _componentCount;
    private Scene? _sceneOfRoot;
    private bool _isDying;

    // A byte holds every layer there is; a fight has thousands of objects, each with one.
    private byte _layer;

    /// <param name="componentCount">How many components it is to have, when that is known.</param>
    internal SceneObject(string name, int componentCount = 0) =>
        (Name, _components) = (name, componentCount > 0 ? new Component[componentCount] : []);

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. A child made with <see cref="AddChild(string, Action{SceneObject})"/> starts on its parent's.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)value, 31u, nameof(Layer));
            if (_layer == value)
                return;
            _layer = (byte)value;
            TellRunning(static component => component.OnLayerChanged());
        }
    }

    /// <summary>The object's own switch; <see cref="IsActive"/> also minds those above it.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    public bool IsActive { get; private set; }
    public bool IsDestroyed { get; private set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public ListView<SceneObject> Children => new(_children);
    public ComponentList Components => new(this);

    /// <summary>Null for a template's prototype, and for a tree that is still being built.</summary>
    public Scene? Scene => Root._sceneOfRoot;

    /// <summary>The template that this object is the root of a copy of, or the prototype of.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The names from the root down, with slashes between.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<SceneObject>? Siblings => Parent?._children ?? _sceneOfRoot?.RootList;

    internal int ComponentCount => _componentCount;

    internal Component ComponentAt(int index) => OwnComponents[index];

    private ReadOnlySpan<Component> OwnComponents => _components.AsSpan(0, _componentCount);

    /// <summary>Makes an object in the active scene. What the recipe adds is created together, once it has run.</summary>
    public static SceneObject Create(string name, Action<SceneObject>? recipe = null) =>
        Stage.ActiveScene.Add(name, recipe);

    /// <summary>Makes an object that outlives every scene.</summary>
    public static SceneObject CreatePersistent(string name, Action<SceneObject>? recipe = null) =>
        Stage.Persistent.Add(name, recipe);

    public SceneObject AddChild(string name, Action<SceneObject>? recipe = null) =>
        AddChild(name, Vector3.Zero, recipe);

    public SceneObject AddChild(string name, Vector3 localPosition, Action<SceneObject>? recipe = null)
    {
        var child = new SceneObject(name) { Layer = Layer, LocalPosition = localPosition };
        recipe?.Invoke(child);
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>On an active object the component is created before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(_isDying, this);
        component.AttachTo(this);
        if (_componentCount == _components.Length)
            Array.Resize(ref _components, Math.Max(4, 2 * _componentCount));
        _components[_componentCount++] = component;
        if ((component.Hooks & Hooks.OnMoved) != 0)
            _moverCount++;
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public void SetActive(bool isActive)
    {
        if (IsActiveSelf == isActive)
            return;
        IsActiveSelf = isActive;
        RefreshActivity();
    }

    public void SetLayerWithChildren(int layer)
    {
        Layer = layer;
        foreach (var child in Children)
            child.SetLayerWithChildren(layer);
    }

    /// <summary>With no parent the object becomes a root of the scene that it is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || _isDying)
            return;
        if (parent is not null && (parent._isDying || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        var scene = Scene;
        Siblings?.Remove(this);
        (Parent, _sceneOfRoot) = (parent, parent is null ? scene : null);
        if (parent is null)
            _sceneOfRoot?.RootList.Add(this);
        else
            SharedEmpty.Add(ref parent._children, this);

        if (keepWorldPose)
            SetWorld(position, rotation, scale);
        else
            MarkMoved();

        TellReparented();
        RefreshActivity();
    }

    /// <summary>True for the given object itself, too.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>From now on this object's whole tree outlives every scene.</summary>
    public void KeepAcrossLoads() => Root.MoveTo(Stage.Persistent);

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void Destroy(float afterSeconds) => Lifecycle.DoomAfter(this, afterSeconds);

    public override string ToString() => Path;

    internal void MoveTo(Scene scene)
    {
        Siblings?.Remove(this);
        _sceneOfRoot = scene;
        scene.RootList.Add(this);
        RefreshActivity();
    }

    /// <summary>The whole tree has its new flags before the first hook runs, so that each hook sees a settled tree.</summary>
    internal void RefreshActivity()
    {
        using var owed = ScratchList<Component>.Rent();
        SettleActivity(owed.Items);
        foreach (var component in owed.Items)
            component.Refresh();
    }

    internal void SettleActivity(List<Component> owed)
    {
        var isActive = IsActiveSelf && !_isDying && (Parent?.IsActive ?? _sceneOfRoot?.IsLoaded == true);
        if (isActive == IsActive)
            return;
        IsActive = isActive;
        owed.AddRange(OwnComponents);
        foreach (var child in _children)
            child.SettleActivity(owed);
    }

    internal void RemoveNow(Component component)
    {
        component.DestroyNow();
        var place = Array.IndexOf(_components, component, 0, _componentCount);
        if (place < 0)
            return;
        Array.Copy(_components, place + 1, _components, place, _componentCount - place - 1);
        _components[--_componentCount] = null!;
        if ((component.Hooks & Hooks.OnMoved) != 0)
            _moverCount--;
    }

    internal void DestroyNow()
    {
        if (_isDying)
            return;
        _isDying = true;
        RefreshActivity();
        Dismantle();
        Siblings?.Remove(this);
        (Parent, _sceneOfRoot) = (null, null);
    }

    private void Dismantle()
    {
        _isDying = true;
        foreach (var component in Components)
            component.DestroyNow();

        // A hook may rescue a child by giving it another parent.
        using var children = ScratchList<SceneObject>.Rent();
        children.Items.AddRange(_children);
        foreach (var child in children.Items)
            if (child.Parent == this)
                child.Dismantle();
        IsDestroyed = true;
    }

    private void TellReparented()
    {
        if (!IsActive)
            return;
        TellRunning(static component => component.OnReparented());
        foreach (var child in Children)
            child.TellReparented();
    }

    private void TellRunning(Action<Component> hook)
    {
        foreach (var component in Components)
            if (component.IsRunning)
                Guard.Run(component, hook);
    }
}
