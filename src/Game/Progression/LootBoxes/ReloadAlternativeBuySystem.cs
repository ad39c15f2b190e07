using Brindlecove.Game.Core.Timing;

namespace Brindlecove.Game.Progression.LootBoxes;

/// <summary>Brings back the free and ad-paid opens of every sale whose cooldown has run out.</summary>
public sealed class ReloadAlternativeBuySystem() : IntervalRunSystem(intervalTime: 1, isRealtime: true)
{
    protected override void OnIntervalUpdate()
    {
        foreach (var (_, state) in Facade.State.ShopItemsState.ShopItemStates)
            state?.ReloadIfDue(TimeManager.Timestamp);
    }
}
