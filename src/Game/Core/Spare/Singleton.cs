/*
 * Keeps one component of a class and hands it out through Instance. The first request takes a copy
 * already on the stage, or else adds the component to a host: an active object with the class's
 * name, a spawned template, or a new object, in that order. The result stays in Current, which
 * IsAwake and InstantClose also use. EnsureOneCopy is for a copy to call on itself.
 */
using System.Reflection;
using Brindlecove.Engine.Storage;
using static System.FormattableString;

namespace Brindlecove.Game.Core.Spare;

/// <summary>Names the template that a <see cref="Singleton{T}"/> is made from. With no name, it is the class's.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PrefabAttribute(string name = "") : Attribute
{
    public string Name => name;
}

/// <summary>A component of which there is one, found or made when first asked for.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>
    /// Static members of a generic class exist once for each T, so every singleton class has its
    /// own slot and its own EnabledChanged.
    /// </summary>
    private static readonly PerRun<T?> Current = new();

    static Singleton() => RunState.OnReset(() => EnabledChanged = null);

    public static event Action<bool, Type>? EnabledChanged;

    /// <summary>
    /// Existence is checked at each read, so once the held component is gone the search runs again.
    /// </summary>
    public static T Instance =>
        Current.Value.Exists() ? Current.Value : Current.Value = FindExisting() ?? FindHost().FindOrAdd<T>();
    /// <summary>
    /// Unlike Instance, this makes nothing, and it stays false for a copy on the stage that
    /// Instance has not yet picked up.
    /// </summary>
    public static bool IsAwake => Current.Value.Exists();

    private static string TypeName => typeof(T).Name;

    public static void Activate() => Instance.SceneObject.SetActive(true);

    /// <summary>
    /// Destroys only what Current holds; the reference must still be there when Destroy is called,
    /// so the reset comes second.
    /// </summary>
    public static void InstantClose()
    {
        Current.Value?.SceneObject.Destroy();
        Current.Reset();
    }

    public static void DLog(string message) => Log.Info($"[CHK]: {typeof(T)}: {message}");

    /// <summary>Destroys this object if there is another, and answers whether it is the only one.</summary>
    public bool EnsureOneCopy(bool keepAcrossLoads)
    {
        var isAlone = Stage.FindAll<T>().All(other => other == this);
        if (!isAlone)
            SceneObject.Destroy();
        else if (keepAcrossLoads)
            SceneObject.KeepAcrossLoads();
        return isAlone;
    }

    protected override void OnEnabled() => EnabledChanged?.Invoke(true, typeof(T));

    protected override void OnDisabled() => EnabledChanged?.Invoke(false, typeof(T));

    /// <summary>
    /// Two or more copies throw, as there is no rule for choosing between them. None gives null,
    /// which sends Instance on to FindHost.
    /// </summary>
    private static T? FindExisting() =>
        Stage.FindAll<T>() is var all && all.Count > 1
            ? throw new InvalidOperationException(Invariant($"Singleton: there are {all.Count} of {TypeName}"))
            : all.FirstOrDefault();

    private static SceneObject FindHost() =>
        HierarchyHelpers.AllObjects().FirstOrDefault(found => found.IsActive && found.Name == TypeName)
        ?? SpawnTemplate()
        ?? SceneObject.Create(TypeName);

    private static SceneObject? SpawnTemplate()
    {
        // A class without the attribute gets a plain object silently; one whose template is
        // missing gets it too, but with an error logged.
        if (typeof(T).GetCustomAttribute<PrefabAttribute>() is not { } prefab)
            return null;
        var template = AssetStore.Load<Template>(prefab.Name == "" ? TypeName : prefab.Name);
        if (template is null)
            Log.Error($"The game has no template for {TypeName}.");
        return template?.Spawn();
    }
}
