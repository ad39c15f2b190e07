using Brindlecove.Game.Core.Placing;

namespace Brindlecove.Game.Core.Catalogue;

/// <summary>The catalogue: everything that the spawn menu offers, and how the menu is laid out.</summary>
public sealed record ContentsConfig
{
    /// <summary>Read from the entries' templates. No two have the same id.</summary>
    public IReadOnlyList<ContentComponent> AllObjects { get; init; } = [];

    /// <summary>What the placing tool offers until the player picks something else.</summary>
    public ObjectPlaceHelper? DefaultSelectObject { get; init; }

    /// <summary>The top tab on which the spawn menu opens.</summary>
    public string UIDefaultTag1 { get; init; } = "";

    /// <summary>The side tab on which the spawn menu opens.</summary>
    public string UIDefaultTag2 { get; init; } = "";

    public IReadOnlyList<TagOrderData> TagOrder { get; init; } = [];

    public sealed record TagOrderData(string TopTag, IReadOnlyList<string> SideTags);
}
