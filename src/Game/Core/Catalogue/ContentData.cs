/*
 * Gives ContentComponent one set of getters, wherever the values are kept. An
 * ObjectPlaceContentData holds its own, while a WeaponContentData reads them from its WeaponConfig
 * at each call.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Progression.LootBoxes;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Core.Catalogue;

/// <summary>How a catalogue entry is named and pictured. Its kind says whether the entry is placed or wielded.</summary>
public abstract class ContentData
{
    /// <summary>
    /// Saves store this id, so the old one belongs in FormerIds when it changes. Validation refuses
    /// a template whose id is empty.
    /// </summary>
    public abstract string GetId();

    public abstract string GetTitle();

    public abstract Sprite? GetIcon();

    public abstract Sprite? GetAdditionalIcon();

    /// <summary>
    /// ContentComponent looks up its RarityInfo by this value, and validation refuses a template
    /// that leaves it empty.
    /// </summary>
    public abstract RarityType GetRarityType();
}

public sealed class ObjectPlaceContentData : ContentData
{
    public required string Id { get; init; }
    public required string Title { get; init; }
    public RarityType RarityType { get; init; } = new();
    public Sprite? IconSprite { get; init; }
    public Sprite? AdditionalIcon { get; init; }

    public override string GetId() => Id;

    public override string GetTitle() => Title;

    public override Sprite? GetIcon() => IconSprite;

    public override Sprite? GetAdditionalIcon() => AdditionalIcon;

    public override RarityType GetRarityType() => RarityType;
}

public sealed class WeaponContentData : ContentData
{
    public required WeaponConfig Config { get; init; }

    public override string GetId() => Config.Id;

    public override string GetTitle() => Config.Title;

    public override Sprite? GetIcon() => Config.Sprite;

    public override Sprite? GetAdditionalIcon() => Config.AdditionalIcon;

    public override RarityType GetRarityType() => Config.RarityType;
}
