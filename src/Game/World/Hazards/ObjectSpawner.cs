/*
 * Makes things from weighted templates at random intervals, up to a limit of living ones.
 * ObjectSpawnSystem calls TrySpawn on each spawner every frame; when the clock runs out, CanSpawn
 * counts the survivors, the clock is set anew and Spawn puts the pick at a free point. The things
 * made are held in _spawnedObjects, and losing one makes room for the next.
 */
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.World.Hazards;

/// <summary>Keeps a number of things in stock on the map, making one at a time.</summary>
public sealed class ObjectSpawner : AEcsComponent<ObjectSpawner>
{
    /// <summary>
    /// These bound the wait while the stock is full, so a lost thing is noticed within about half a
    /// second instead of after a whole interval.
    /// </summary>
    private const float MinWaitSpawnTime = 0.25f;
    private const float MaxWaitSpawnTime = 0.5f;

    private readonly PackedEntityList _spawnedObjects = new();
    private float _timer;
    private bool _spawnAllowed;

    public event Action<SceneObject>? Spawned;

    public IReadOnlyList<SpawnData> SpawnDatas { get; init; } = [];

    /// <summary>The first that is free is used. One that lies on the floor never is.</summary>
    public IReadOnlyList<SceneObject> SpawnPoints { get; init; } = [];

    /// <summary>How many of its things may be alive at once.</summary>
    public int MaxSpawnCount { get; init; } = 10;

    /// <summary>The first thing comes after this and one interval.</summary>
    public float SpawnDelay { get; init; }

    /// <summary>
    /// If this and SpawnTimeMax are left at 0, the clock runs out every frame and the stock fills
    /// by one thing a frame.
    /// </summary>
    public float SpawnTimeMin { get; init; }
    public float SpawnTimeMax { get; init; }

    /// <summary>What each thing costs a spawner that has health.</summary>
    public float SelfDamageOnSpawn { get; init; }

    /// <summary>Its clock runs only during a battle.</summary>
    public bool ActivateOnBattle { get; init; }

    public override bool Validate(string prefix, IValidate.Mode mode) =>
        IValidate.Holds(SpawnDatas.Count > 0, prefix, " Empty spawn data")
        && IValidate.Holds(SpawnPoints.Count > 0, prefix, " Empty spawn points");

    public bool CanSpawn()
    {
        // Entities that are no longer valid would otherwise hold their places for good.
        _spawnedObjects.Entities.RemoveAll(static entity => !entity.IsValid);
        return _spawnedObjects.Entities.Count < MaxSpawnCount;
    }

    public void TrySpawn(EntityWorld world)
    {
        if (ActivateOnBattle && !world.With<BattleMode>().HasAny)
            return;

        _timer -= Time.Delta;
        if (_timer > 0)
            return;

        var hasRoom = CanSpawn();
        _timer = hasRoom ? Rand.Range(SpawnTimeMin, SpawnTimeMax) : Rand.Range(MinWaitSpawnTime, MaxWaitSpawnTime);
        // The first time the clock runs out only sets _spawnAllowed: with a SpawnDelay of 2 and a
        // drawn interval of 3, the first thing comes at about 5 s.
        if (hasRoom && _spawnAllowed)
            Spawn(WeightHelper.GetRandomByWeight(SpawnDatas, static data => data.Weight).Prefab, world);
        _spawnAllowed = true;
    }

    protected override void OnCreated() => _timer = SpawnDelay;

    private void Spawn(Template prefab, EntityWorld world)
    {
        // The clock already has a full interval by now, so with all points blocked the next try
        // comes after that, not after the short wait.
        if (FreePointFor(prefab) is not { } point)
            return;

        var entity = EcsFactory.CreateObject(prefab, world, point.Position, point.Rotation);
        _spawnedObjects.Add(entity.Set<ObjectPlayerTouched>());
        if (SelfDamageOnSpawn > 0 && EcsEntity.HasRef<Health>())
            EcsFactory.CreateDamageComponent(EcsEntity, SelfDamageOnSpawn, DamageReason.Self);
        Spawned?.Invoke(entity.SceneObject);
    }

    private SceneObject? FreePointFor(Template prefab)
    {
        var box = prefab.Prototype.SolidBounds();
        // The way from the origin to the box's centre: for a thing 2 m tall with its origin at its
        // feet it is 1 m up, so a point at height 5 is tested around height 6.
        var middle = box.Center - prefab.Prototype.Position;
        return SpawnPoints.FirstOrDefault(point =>
            !Casts.OverlapBox(point.Position + middle, box.Extents, point.Rotation, LayerMask.All)
        );
    }

    public sealed record SpawnData(Template Prefab, float Weight = 1);
}

public sealed class ObjectSpawnSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<ObjectSpawner>>())
            entity.Ref<ObjectSpawner>().TrySpawn(World);
    }
}
