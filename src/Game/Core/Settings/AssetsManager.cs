/*
 * Reads the game's settings, weapons and items from the asset store under fixed names. Settings
 * and items are kept in PerRun holders, filled by Load and LoadItems, while the weapon list is
 * asked of the store at each read. A missing settings asset throws, but a missing list reads as
 * empty.
 */
using System.Diagnostics.CodeAnalysis;
using Brindlecove.Engine.Storage;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Core.Settings;

/// <summary>The catalogues that content supplies by name, each loaded on first use.</summary>
public static class AssetsManager
{
    public const string SettingsPath = "GameSettings";
    public const string WeaponsPath = "Weapons";
    public const string ItemsPath = "Items";

    private static readonly PerRun<GameSettings> LoadedSettings = new(() => Load<GameSettings>(SettingsPath));
    private static readonly PerRun<Dictionary<string, ItemConfig>> LoadedItems = new(LoadItems);

    public static GameSettings Settings => LoadedSettings.Value;
    public static IReadOnlyList<WeaponConfig> WeaponConfigs => LoadAll<WeaponConfig>(WeaponsPath);
    public static IReadOnlyDictionary<string, ItemConfig> ItemConfigs => LoadedItems.Value;

    /// <summary>An unknown id is logged as an error.</summary>
    public static bool TryGetItemConfig(string id, [NotNullWhen(true)] out ItemConfig? config)
    {
        // A null id throws in the dictionary instead of answering false.
        if (ItemConfigs.TryGetValue(id, out config))
            return true;
        Log.Error($"ItemConfig is null for itemId = {id}");
        return false;
    }

    public static T Load<T>(string path)
        where T : class =>
        AssetStore.Load<T>(path) ?? throw new InvalidOperationException($"The game has no asset named {path}.");

    public static IReadOnlyList<T> LoadAll<T>(string path) => AssetStore.Load<IReadOnlyList<T>>(path) ?? [];

    private static Dictionary<string, ItemConfig> LoadItems()
    {
        // The first item with an id wins: TryAdd leaves it in place and the later one is only
        // logged, so the order of the list decides which config is used.
        var items = new Dictionary<string, ItemConfig>();
        foreach (var item in LoadAll<ItemConfig>(ItemsPath))
            if (!items.TryAdd(item.Id, item))
                Log.Error($"Same id = {item.Id}. Config1 = {item.Title}; Config2 = {items[item.Id].Title}");
        return items;
    }
}
