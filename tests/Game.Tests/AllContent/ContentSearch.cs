using System.Collections;
using System.Reflection;
using Brindlecove.Content;
using Brindlecove.Content.Art;

namespace Brindlecove.Game.Tests.AllContent;

/// <summary>Finds every template that content holds: in a static, in an asset, or on a component of another template.</summary>
internal sealed class ContentSearch
{
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Content = typeof(BrindlecoveGame).Assembly;
    private static readonly Assembly Rules = typeof(AGame).Assembly;

    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>Reads prototypes, so a game has to be running.</summary>
    public static List<Template> Templates() => [.. Held().OfType<Template>()];

    /// <summary>What content holds, and what it refers to, down to the rewards in a pick-up or a shop's offer.</summary>
    public static IEnumerable<object> Held()
    {
        var search = new ContentSearch();
        foreach (var type in Content.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            search.Visit(type.GetFields(Own | BindingFlags.Static).Select(field => field.GetValue(null)));
            search.Visit(
                type.GetProperties(Own | BindingFlags.Static)
                    .Where(property => property.PropertyType == typeof(Template))
                    .Select(property => property.GetValue(null))
            );
        }
        search.Visit(BrindlecoveGame.Define().Assets.Values.Select(load => load()));
        return search._seen;
    }

    /// <summary>What the loaded scenes hold, which content builds only as a scene is loaded.</summary>
    public static IEnumerable<object> InLoadedScenes()
    {
        var search = new ContentSearch();
        search.Visit(Stage.FindAll<Component>(includeInactive: true));
        return search._seen;
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is not null && (type.Assembly == Content || type.Assembly == Rules)
            ? type.GetFields(Own | BindingFlags.Instance).Concat(FieldsOf(type.BaseType))
            : [];

    private void Visit(object? value)
    {
        if (value is null or string or Model or Shape || !_seen.Add(value))
            return;

        if (value is Template template)
            Visit(template.Prototype.FindAllInChildren<Component>(includeInactive: true));
        else if (value is Delegate callback)
            Visit(callback.GetInvocationList().Select(each => each.Target));
        else if (value is IEnumerable items)
            foreach (var item in items is IDictionary table ? table.Values : items)
                Visit(item);
        else
            Visit(FieldsOf(value.GetType()).Select(field => field.GetValue(value)));

        if (value is Component { SceneObject.Root.Template: { } owner })
            Visit(owner);
    }
}
