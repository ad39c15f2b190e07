using Brindlecove.Engine.Graphics;

namespace Brindlecove.Game.Progression.Inventory;

/// <summary>A kind of thing that the inventory counts.</summary>
public sealed record ItemConfig
{
    public required string Id { get; init; }
    public required string Title { get; init; }

    /// <summary>The name of its picture inside a text.</summary>
    public string TextSpriteName { get; init; } = "";

    public Sprite? Sprite { get; init; }

    public string GetIconString() => $"<sprite name=\"{TextSpriteName}\">";
}
