using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.UI.Messages;

/// <summary>A kind of UI message, as content names it.</summary>
public readonly record struct UIEventType(string? TypeName)
{
    private static readonly Dictionary<string, Type> ByName = Helper
        .FindInheritorTypes<UIEvent>()
        .ToDictionary(type => type.Name);

    public static IReadOnlyCollection<Type> All => ByName.Values;

    /// <summary>Null when no message has that name.</summary>
    public Type? Type => ByName.GetValueOrDefault(TypeName ?? "");

    public static UIEventType Of<T>()
        where T : UIEvent => new(typeof(T).Name);
}
