using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Locks;
using Brindlecove.Game.Modes.Sandbox;
using Brindlecove.Game.Progression.PickUps;

namespace Brindlecove.Game.Services.Advertising;

// What has to be paid for with an ad.
public static partial class ProxyAds
{
    /// <summary>Only in the sandbox, and only once the entry's free uses of this visit are spent.</summary>
    public static bool IsLockOnAds(ContentComponent content) =>
        content.LockData is LockOnAdsData adsLock
        && !Facade.State.ContentsState.GetOrCreate(content.Id).IsUnlockedByPoints
        && !Facade.State.GeneralState.IsRewardedAdsDisabled
        && Facade.SharedData is SandboxSharedData shared
        && !shared.UnlockAdsItems.Contains(content.Id)
        && shared.PlaceItemUseCountDictionary[content.Id] >= adsLock.MaxFreeUseCount;

    public static bool IsLockOnAds(PickUpItem item) => item.ForAds && !Facade.State.GeneralState.IsRewardedAdsDisabled;
}
