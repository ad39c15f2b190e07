using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.UI.Hud;

namespace Brindlecove.Game.Core.Saves;

/// <summary>The player's progress with each entry of the catalogue, by its id.</summary>
public sealed class ContentsState : StoredPairs<string, ContentState>
{
    /// <summary>The catalogue that the player first met has been marked as seen.</summary>
    public bool WasFirstCheckContentNotification { get; set; }

    public IReadOnlyDictionary<string, ContentState> ContentStates => Entries;

    public ContentState GetOrCreate(string id) =>
        Entries.TryGetValue(id, out var state) ? state : Entries[id] = new ContentState();

    public bool IsNewNotification(string id) => !GetOrCreate(id).WasNewNotification;

    /// <summary>How many of the entries now on offer have been announced.</summary>
    public int GetWasNewNotificationCount() =>
        Facade.AllContentComponents.Count(entry => entry.IsConditionDone && !IsNewNotification(entry.Id));

    /// <summary>
    /// Files what was saved under the ids that entries have given up under their ids now, unless those have records of
    /// their own: whether each was announced, used and won.
    /// </summary>
    public void TakeOverFormerIds(IEnumerable<ContentComponent> entries)
    {
        foreach (var entry in entries)
        foreach (var former in entry.FormerIds)
            if (Entries.Remove(former, out var state))
                Entries.TryAdd(entry.Id, state);
    }

    public void SetWasFirstUse(string id)
    {
        var state = GetOrCreate(id);
        if (state.WasFirstUse)
            return;

        state.WasFirstUse = true;
        ProxyReward.AddEvents(Facade.Settings.ContentsConfig.FirstUseContentRewards);
        Facade.UI?.FindOpen<UI_Ingame>()?.ShowFirstUseRewardUI();
    }
}

public sealed class ContentState
{
    /// <summary>The entry has been announced, and is no longer badged as new.</summary>
    public bool WasNewNotification { get; set; }

    public bool WasFirstUse { get; set; }

    /// <summary>Won from loot boxes, towards the threshold of the entry's rarity.</summary>
    public int Points { get; set; }

    public bool IsUnlockedByPoints { get; set; }
    public int VehicleEnterCount { get; set; }
    public int ItemPickedCount { get; set; }
}

public sealed class UnlocksState
{
    /// <summary>The ids of the entries that rewards have unlocked.</summary>
    public List<string> UnlockedItems { get; init; } = [];
}
