using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Progression.LootBoxes;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Core.Worlds;

/// <summary>The one way in to what the whole game shares.</summary>
public static class Facade
{
    private static readonly PerRun<ASharedData?> SceneShared = new();

    // A save that holds an entry by an id that it has since given up still finds it.
    private static readonly PerRun<Dictionary<string, ContentComponent>> EntriesById = new(() =>
        AllContentComponents
            .SelectMany(entry => entry.FormerIds.Append(entry.Id).Select(id => KeyValuePair.Create(id, entry)))
            .ToDictionary()
    );
    private static readonly PerRun<Dictionary<string, RarityInfo>> RaritiesById = new(() =>
        Settings.Rarities.ToDictionary(rarity => rarity.Id)
    );

    public static GameSettings Settings => AssetsManager.Settings;
    public static UIMain? UI => UIMain.Instance;
    public static GameState State => GameStateManager.GameState;

    public static IReadOnlyList<ContentComponent> AllContentComponents => Settings.ContentsConfig.AllObjects;
    public static IReadOnlyDictionary<string, ContentComponent> AllContentComponentsDictionary => EntriesById.Value;
    public static IReadOnlyDictionary<string, RarityInfo> RarityDictionary => RaritiesById.Value;

    /// <summary>The running mode's or the lobby's. There is none in the boot scene, nor between two scenes.</summary>
    public static ASharedData? SharedData
    {
        get => SceneShared.Value;
        internal set => SceneShared.Value = value;
    }
}
