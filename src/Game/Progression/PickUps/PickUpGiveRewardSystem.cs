/*
 * Turns the contact between a pick-up and a collector into rewards. PickUpCollisionSystem adds a
 * PickUpCollision entity for each entry, and PickUpGiveRewardSystem then gives at once or offers
 * an ad whose callback gives later. Both ways end in Give, which checks both sides afresh. The
 * collision system has to run first if a contact is to be answered in the same frame.
 */
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.Services.Reporting;
using Brindlecove.Game.Weapons.Equipping;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Progression.PickUps;

/// <summary>A collector has entered a pick-up in this frame.</summary>
public readonly record struct PickUpCollision(PickUpItem Item, PickUpCollector Collector);

public sealed class PickUpCollisionSystem : EcsSystem
{
    protected override void Run()
    {
        // The pick-up must be the record's first entity and the collector the other one; a record
        // with the roles reversed is passed over, as is one for leaving the trigger.
        foreach (var record in World.With<PhysicTriggerData>())
            if (
                record.Get<PhysicTriggerData>() is { IsEnter: true } touch
                && touch.FirstEntity.TryRef<PickUpItem>(out var item)
                && touch.OtherEntity.TryRef<PickUpCollector>(out var collector)
            )
                World.AddNew(new PickUpCollision(item, collector));
    }
}

/// <summary>Unlike all other rewards, those of a pick-up are given at once, in the scene's world.</summary>
public sealed class PickUpGiveRewardSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<PickUpCollision>())
        {
            var (item, collector) = entity.Get<PickUpCollision>();
            if (ProxyAds.IsLockOnAds(item))
                OfferAd(item, collector);
            else
                Give(item, collector, forAds: false);
        }
    }

    private static void OfferAd(PickUpItem item, PickUpCollector collector) =>
        ProxyAds.AddTryShowAdsRewardEvent(
            () => Give(item, collector, forAds: true),
            ProxyAnalytics.GetItemIdsStringList(item.Rewards)
        );

    private static void Give(PickUpItem item, PickUpCollector collector, bool forAds)
    {
        // An ad may outlast the pick-up, its collector or their scene, and two colliders of one collector may enter in
        // the same frame.
        if (!item.IsAvailable || !collector.IsAlive)
            return;
        // With NeedAdsCount at 3, the first two ads raise the count to 1 and 2 and end here, and
        // the third gives the rewards. A take without ads does not touch the count, because the
        // increment is reached only when forAds is true.
        if (forAds && ++item.CurrentAdsCount < item.NeedAdsCount)
            return;

        // A weapon goes to the collector that touched the item, so it is handled here: GiveReward
        // takes no receiver.
        foreach (var reward in item.Rewards)
            if (reward is GiveWeapon weapon)
                Arm(collector.EcsEntity, weapon, forAds);
            else
                reward.GiveReward();

        // Unless the pick-up is one that stays in place, this makes IsAvailable false, so a second
        // contact in the same frame gives nothing.
        item.Take();
        EcsFactory.CreateSpawnAudio(Facade.Settings.AudioConfig.PickUpCollectSoundDataType);
        ProxyQuest.AddPickUpObjectEvent();
    }

    private static void Arm(Entity collector, GiveWeapon reward, bool forAds)
    {
        // A collector without a WeaponHolder gets no weapon, but the other rewards are still given
        // and the item is still taken.
        if (!collector.TryRef<WeaponHolder>(out var holder))
            return;

        var weapon = reward.WeaponConfig;
        // The reward's ammunition comes on top of the weapon's own: 30 and 10 make 40.
        collector.World.AddNew(new AddWeapon(holder, weapon, weapon.AmmoCount + reward.AmmoCount));
        ProxyAnalytics.WeaponPickup(forAds, weapon.Id);
    }
}
