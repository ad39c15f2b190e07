namespace Brindlecove.Engine.Scenes;

/// <summary>A piece of data or behaviour on a scene object. It pays only for the per-frame hooks that it overrides.</summary>
public abstract class Component : IDestructible
{
    private SceneObject? _sceneObject;
    private bool _isCreated;
    private bool _isStarted;
    private List<Routine>? _routines;

    public SceneObject SceneObject =>
        _sceneObject ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsAttached => _sceneObject is not null;
    internal Hooks Hooks { get; private set; }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Lifecycle.Doom(this);

    /// <summary>
    /// Runs the steps at once up to their first wait. The routine ends with this component, or when its object is
    /// switched off. There is no handle if it ends without waiting, or if the object is not active.
    /// </summary>
    public Routine? StartRoutine(IEnumerable<Wait> steps) =>
        !IsDestroyed && SceneObject.IsActive ? Routine.Start(this, _routines ??= [], steps) : null;

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    public override string ToString() => $"{GetType().Name} on {_sceneObject?.Path ?? "no object"}";

    /// <summary>Once, as soon as the object is active: inside its spawning, or inside its first activation.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update, and after everything that came with it has been created.</summary>
    protected virtual void OnStarted() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    /// <summary>Inside every write that moves, turns or scales the object or one above it. Note it and no more.</summary>
    protected internal virtual void OnMoved() { }

    /// <summary>The object, or one above it, has a new parent.</summary>
    protected internal virtual void OnReparented() { }

    protected internal virtual void OnLayerChanged() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created. Its object and the other components can still be read.</summary>
    protected virtual void OnDestroyed() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (_sceneObject is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");
        _sceneObject = sceneObject;
        Hooks = HookTable.Of(GetType());
    }

    /// <summary>Calls whichever hooks are owed. Any of them may switch things again, so each step looks afresh.</summary>
    internal void Refresh()
    {
        if (_sceneObject is null || IsDestroyed)
            return;

        if (_sceneObject.IsActive && !_isCreated)
        {
            _isCreated = true;
            Guard.Run(this, static self => self.OnCreated());
        }

        SetRunning(Enabled && _sceneObject.IsActive);
        if (!_sceneObject.IsActive)
            StopAllRoutines();
    }

    internal void Start()
    {
        if (!_isStarted)
        {
            _isStarted = true;
            Guard.Run(this, static self => self.OnStarted());
        }
        if (IsRunning)
            Lifecycle.BeginTicking(this);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        IsDestroyed = true;
        StopAllRoutines();
        if (_isCreated)
            Guard.Run(this, static self => self.OnDestroyed());
    }

    private void SetRunning(bool isRunning)
    {
        if (IsRunning == isRunning)
            return;

        IsRunning = isRunning;
        if (isRunning)
        {
            Lifecycle.Join(this, _isStarted);
            Guard.Run(this, static self => self.OnEnabled());
        }
        else
        {
            Lifecycle.Leave(this);
            Guard.Run(this, static self => self.OnDisabled());
        }
    }
}
