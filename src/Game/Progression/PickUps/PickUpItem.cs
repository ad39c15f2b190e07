using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Services.Advertising;

namespace Brindlecove.Game.Progression.PickUps;

/// <summary>On the player: whoever has one can take pick-ups.</summary>
public sealed class PickUpCollector : AEcsComponent<PickUpCollector>
{
    /// <summary>Whether it can still be paid: an ad may end after its watcher has died or gone.</summary>
    internal bool IsAlive =>
        this.Exists()
        && EcsEntity.IsValid
        && !EcsEntity.Has<GameObjectDestroy>()
        && !(EcsEntity.TryRef<Health>(out var health) && health.IsDied);
}

/// <summary>Gives its rewards to the collector who enters its trigger. Unless told otherwise, it does so once.</summary>
public sealed class PickUpItem : AEcsComponent<PickUpItem>
{
    public event Action? Taken;

    public IReadOnlyList<RewardData> Rewards { get; init; } = [];

    /// <summary>It stays, and gives again at each entry.</summary>
    public bool IsInfinite { get; init; }

    public bool IsRespawn { get; init; }

    /// <summary>In real seconds.</summary>
    public float RespawnTime { get; init; }

    public bool ForAds { get; init; }

    /// <summary>Each entry shows one ad, and so many of them pay for one take.</summary>
    public int NeedAdsCount { get; init; } = 1;

    /// <summary>Shown while it costs ads.</summary>
    public SceneObject? AdsView { get; init; }

    public Label? NeedAdsText { get; init; }

    /// <summary>Taken, and waiting to come back.</summary>
    public bool Respawning { get; private set; }

    public int CurrentAdsCount
    {
        get;
        set
        {
            field = value;
            UpdateNeedAdsText();
        }
    }

    internal bool IsAvailable => EcsEntity.IsValid && SceneObject.IsActive && !EcsEntity.Has<GameObjectDestroy>();

    public override void InitEcs(Entity entity)
    {
        base.InitEcs(entity);
        UpdateNeedAdsText();
    }

    /// <summary>Whether the player has all that it would give.</summary>
    public bool IsNeedDisable()
    {
        for (var i = 0; i < Rewards.Count; i++)
            if (!Rewards[i].Has())
                return false;
        return true;
    }

    internal void Take()
    {
        Taken?.Invoke();
        CurrentAdsCount = 0;
        if (IsRespawn)
        {
            SetRespawning(true);
            EcsEntity.Set(new Cooldown(RespawnTime));
        }
        else if (!IsInfinite)
            EcsEntity.Set<GameObjectDestroy>();
    }

    internal void SetRespawning(bool isRespawning)
    {
        Respawning = isRespawning;
        SceneObject.SetActive(!isRespawning);
    }

    private void UpdateNeedAdsText() => NeedAdsText?.Text = ForAds ? $"{CurrentAdsCount}/{NeedAdsCount}" : "";
}

/// <summary>Brings back a respawning pick-up once the <see cref="CooldownSystem"/> has run its wait down.</summary>
public sealed class PickUpItemsRespawnSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (
            var entity in World.With<RefComponent<PickUpItem>>().Without<Cooldown>().Without<WasCheckDisableByReward>()
        )
            if (entity.Ref<PickUpItem>() is { Respawning: true } item)
                item.SetRespawning(false);
    }
}

public sealed class PickUpViewSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<PickUpItem>>())
        {
            var item = entity.Ref<PickUpItem>();
            item.AdsView.SafeSetActive(ProxyAds.IsLockOnAds(item));
        }
    }
}
