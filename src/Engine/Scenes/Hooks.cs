using System.Reflection;

namespace Brindlecove.Engine.Scenes;

/// <summary>The frequent hooks of <see cref="Component"/>, each named after its method.</summary>
// A byte, since every component carries its own.
[Flags]
internal enum Hooks : byte
{
    OnPhysicsStep = 1,
    OnUpdate = 2,
    OnLateUpdate = 4,
    OnMoved = 8,
}

internal static class HookTable
{
    private static readonly Dictionary<Type, Hooks> Known = [];

    /// <summary>The hooks that a component class overrides.</summary>
    public static Hooks Of(Type type)
    {
        if (Known.TryGetValue(type, out var hooks))
            return hooks;

        foreach (var hook in Enum.GetValues<Hooks>())
        {
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method?.DeclaringType != typeof(Component))
                hooks |= hook;
        }
        return Known[type] = hooks;
    }
}
