using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Core.Conditions;
using Brindlecove.Game.Core.Locks;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Progression.LootBoxes;

namespace Brindlecove.Game.Core.Catalogue;

/// <summary>Makes the template on whose root it sits an entry of the catalogue.</summary>
public sealed class ContentComponent : AEcsComponent<ContentComponent>, ISaveable
{
    public const string UndefinedString = "???";

    internal const string IdKey = "ID";

    private ContentData? _contentData;

    public ContentData ContentData
    {
        get => _contentData ?? throw new InvalidOperationException($"Content Data is null. name = {SceneObject.Name}");
        set => _contentData = value;
    }

    /// <summary>The spawn menu's top tab for it.</summary>
    public string Tag1 { get; init; } = UndefinedString;

    /// <summary>The spawn menu's side tab for it.</summary>
    public string Tag2 { get; init; } = UndefinedString;

    public int SortOrder { get; init; } = 1000;
    public LockData? LockData { get; init; }

    /// <summary>The ids that it went by before, which saved games may still hold.</summary>
    public IReadOnlyList<string> FormerIds { get; init; } = [];

    /// <summary>The entry is offered only while this holds.</summary>
    public Condition? Condition { get; init; }

    public string Id => ContentData.GetId();
    public string Title => ContentData.GetTitle();
    public Sprite? Icon => ContentData.GetIcon();
    public Sprite? AdditionalIcon => ContentData.GetAdditionalIcon();
    public RarityInfo Rarity => Facade.RarityDictionary[ContentData.GetRarityType().Value];
    public bool IsConditionDone => Condition.IsSafeDone();

    /// <summary>How many more uses an ad lock allows in this visit; 0 for an entry without that lock.</summary>
    public int FreeUsesLeft(ASharedData visit) =>
        LockData is LockOnAdsData ads ? Math.Max(0, ads.MaxFreeUseCount - visit.PlaceItemUseCountDictionary[Id]) : 0;

    public override bool Validate(string prefix, IValidate.Mode mode) =>
        IValidate.Holds(_contentData is not null, prefix, " missing contentData")
        && (mode == IValidate.Mode.SceneObject || ValidateEntry(prefix));

    public void Save(AdvDictionary<string, string> data)
    {
        data[IdKey] = Id;
        SavedPlacement.Write(SceneObject, data);
    }

    public void Load(AdvDictionary<string, string> data) => SavedPlacement.Apply(data, SceneObject);

    private bool ValidateEntry(string prefix) =>
        IValidate.Holds(Id != "", prefix, " Id is null")
        && (Condition?.Validate(prefix, IValidate.Mode.Template) ?? true)
        && IValidate.Holds(!ContentData.GetRarityType().Empty, prefix, " RarityType is null");
}
