using System.Diagnostics.CodeAnalysis;

namespace Brindlecove.Engine.Scenes;

public interface IDestructible
{
    /// <summary>True from the end of the frame in which its destruction was asked for.</summary>
    bool IsDestroyed { get; }
}

public static class Existence
{
    /// <summary>The one test for a reference that may be empty or may have outlived its object, component or scene.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}
