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
        Entries.TryGetValue(id, out var state) ? state : Entries[id] = Renamed(id) ?? new ContentState();

    public bool IsNewNotification(string id) => !GetOrCreate(id).WasNewNotification;

    /// <summary>How many of the entries now on offer have been announced.</summary>
    public int GetWasNewNotificationCount() =>
        Facade.AllContentComponents.Count(entry => entry.IsConditionDone && !IsNewNotification(entry.Id));

    // An entry that has changed its id keeps what the player did with it under the old one: whether it was announced,
    // used and won. A record read or made outside a run has no catalogue to go by, and keeps its ids as they are.
    private ContentState? Renamed(string id)
    {
        if (
            !Application.IsRunning
            || Facade.AllContentComponentsDictionary.GetValueOrDefault(id) is not { } entry
            || entry.Id != id
        )
            return null;
        foreach (var former in entry.FormerIds)
            if (Entries.Remove(former, out var state))
                return state;
        return null;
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
