/*
 * Pulls loose bodies that enter a grinder's trigger to one point, removes them there and puts out
 * an effect for each after a delay. MeatGrinderSystem first turns the frame's trigger records into
 * captures through Feeds and Take, then calls Work on each grinder. Work draws the captives in,
 * counts down the pending effects and last sets the animation and particles from the two lists. A
 * thing that reaches the point adds an entry to _waitEffects, which keeps the machine running
 * after the thing itself is gone.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Effects;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.World.Hazards;

/// <summary>Beside a body: no grinder takes it.</summary>
public sealed class IgnoreMeatGrinder : Component;

/// <summary>
/// Set by Take and read by Feeds, so that a further touch does not enter a captive in a list a
/// second time.
/// </summary>
public struct InMeatGrinder;

/// <summary>Draws in what enters the trigger at its mouth, and a little later puts out an effect for each thing.</summary>
public sealed class MeatGrinder : AEcsComponent<MeatGrinder>
{
    /// <summary>
    /// An entry stays until its entity has lost its CollisionCollector, not just until it reaches
    /// the throat.
    /// </summary>
    private readonly List<Entity> _insideEntities = [];
    private readonly List<MeatGrinderWaitEffect> _waitEffects = [];

    public float AttractionMoveSpeed { get; init; } = 5;
    public float AttractionScaleSpeed { get; init; } = 5;
    public float AttractionDestroyRadius { get; init; } = 0.5f;
    public float DelaySpawnEffect { get; init; } = 1.5f;
    public SpawnEffectData? EndProcessEffectData { get; init; }
    public IReadOnlyList<ParticleEmitter> ProcessEffects { get; init; } = [];
    public Animator? Animator { get; init; }
    public string ProcessAnimationBoolParameterName { get; init; } = "Process";

    /// <summary>Where things are drawn to.</summary>
    public SceneObject AttractionDummy
    {
        get => field ?? SceneObject;
        init;
    }

    public SceneObject EndProcessEffectDummy
    {
        get => field ?? SceneObject;
        init;
    }

    /// <summary>From the first catch until the last effect has come out.</summary>
    public bool Process { get; private set; }

    public override bool Validate(string prefix, IValidate.Mode mode) =>
        EndProcessEffectData?.Validate(prefix, mode) ?? true;

    internal void Take(Entity entity)
    {
        _insideEntities.Add(entity.Set<InMeatGrinder>());
        // Triggers count in the bounds because the mouth is one: a driver put clear of the solid
        // parts alone could land inside it.
        Captives.Seize(entity, entity.SceneObject, SceneObject.ColliderBounds(withTriggers: true));
    }

    internal void Work()
    {
        // Attract reads the collector without a check, so entities that have lost theirs must go
        // first.
        _insideEntities.RemoveAll(static entity => !entity.HasRef<CollisionCollector>());
        foreach (var entity in _insideEntities)
            Attract(entity);
        UpdateWaitEffects();
        UpdateProcessView();
    }

    // What it had hold of would otherwise hang in the air for ever, where nothing can touch it.
    protected override void OnDestroyed()
    {
        foreach (var entity in _insideEntities)
            if (entity.IsValid)
                EcsFactory.Vanish(entity);
    }

    private void Attract(Entity entity)
    {
        var body = entity.Ref<CollisionCollector>().RB;
        var (captive, throat) = (body.SceneObject, AttractionDummy.Position);
        body.IsKinematic = true;
        // The move covers a fixed distance, the shrinking a fixed share of what remains: at the
        // default 5 and a frame of 0.02 s that is 0.1 m, while a scale of 1 goes to 0.91 and then
        // 0.829.
        captive.Position = Vector3.MoveTowards(captive.Position, throat, AttractionMoveSpeed * Time.Delta);
        captive.LocalScale = Vector3.Mix(captive.LocalScale, Captives.MinScale, AttractionScaleSpeed * Time.Delta);
        if (Vector3.Distance(captive.Position, throat) > AttractionDestroyRadius)
            return;

        entity.Set<GameObjectDestroy>().Set<DieWithoutRagdoll>();
        _waitEffects.Add(new MeatGrinderWaitEffect(DelaySpawnEffect));
    }

    private void UpdateWaitEffects()
    {
        // Runs backwards so that RemoveAt shifts only entries already handled. An entry added by
        // Attract loses its first Time.Delta in the same frame, so a delay of 0 gives its effect
        // at once.
        for (var i = _waitEffects.Count - 1; i >= 0; i--)
        {
            _waitEffects[i] = new MeatGrinderWaitEffect(_waitEffects[i].Delay - Time.Delta);
            if (_waitEffects[i].Delay > 0)
                continue;

            _waitEffects.RemoveAt(i);
            var spout = EndProcessEffectDummy;
            EcsFactory.CreateSpawnEffect(
                EndProcessEffectData,
                spout.Position,
                Quaternion.Look(spout.Forward),
                spout,
                EcsEntity
            );
        }
    }

    private void UpdateProcessView()
    {
        var isBusy = _insideEntities.Count > 0 || _waitEffects.Count > 0;
        // Without this the animator and emitters would be set again every frame.
        if (isBusy == Process)
            return;

        Process = isBusy;
        if (ProcessAnimationBoolParameterName != "")
            Animator?.SetBool(ProcessAnimationBoolParameterName, isBusy);
        foreach (var effect in ProcessEffects)
            effect.SetPlaying(isBusy);
    }

    private readonly record struct MeatGrinderWaitEffect(float Delay);
}

public sealed class MeatGrinderSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var record in World.With<PhysicTriggerData>())
        {
            var touch = record.Get<PhysicTriggerData>();
            if (touch.FirstEntity.TryRef<MeatGrinder>(out var grinder) && Feeds(touch))
                grinder.Take(touch.OtherEntity);
        }

        foreach (var entity in World.With<RefComponent<MeatGrinder>>())
            entity.Ref<MeatGrinder>().Work();
    }

    /// <summary>
    /// The busy test on the first side stops a grinder that has itself been seized from feeding.
    /// </summary>
    private static bool Feeds(in PhysicTriggerData touch) =>
        Captives.IsCatch(touch)
        && !touch.FirstEntity.Has<IsBusy>()
        && !touch.OtherEntity.Has<InMeatGrinder>()
        && touch.TriggerCollider.SceneObject.Tag != VehicleZoneCheckSystem.ZoneTag
        && touch.Other.RB.SceneObject.Find<IgnoreMeatGrinder>() is null;
}
