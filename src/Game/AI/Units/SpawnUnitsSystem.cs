/*
 * Turns spawn requests into thinking units in two stages. A template request only has its copy
 * spawned; the copy's UnitObject, once started, adds the second kind of request for itself, and
 * CreateUnit answers that one with a Unit, a brain and, if asked for, the battle mode tag.
 */
using Brindlecove.Game.AI.Brains;

namespace Brindlecove.Game.AI.Units;

/// <summary>A request for a copy of a unit's template.</summary>
public readonly record struct SpawnUnitData(UnitObject Prefab, Vector3 Position, Quaternion Rotation);

/// <summary>A request to make a unit of an object that is already in the scene.</summary>
public readonly record struct SpawnUnitObjectData(UnitObject UnitObject);

public sealed class SpawnUnitsSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var request in World.With<SpawnUnitData>())
        {
            var (prefab, position, rotation) = request.Get<SpawnUnitData>();
            prefab.Spawn(position, rotation);
        }

        // The object may be destroyed between its request and this run, so it is checked first.
        foreach (var request in World.With<SpawnUnitObjectData>())
            if (request.Get<SpawnUnitObjectData>().UnitObject is var unit && unit.Exists())
                CreateUnit(unit);
    }

    private void CreateUnit(UnitObject unit)
    {
        // An object that is already registered keeps its entity.
        var entity = unit.IsEcsInited ? unit.EcsEntity : EcsFactory.RegisterInEcs(unit.SceneObject, World);
        if (!entity.IsValid)
            return;

        var (physics, info) = (unit.UnitPhysics, new UnitInfo(entity, unit));
        entity.Set(
            new Unit
            {
                Transform = physics.SceneObject,
                UnitPhysics = physics,
                UnitInfo = info,
            }
        );
        physics.SceneObject.SetActive(true);

        // Shares the UnitInfo held by Unit, so both see the same stats.
        entity.Set(new ControlledByAIBrain(new UtilityAIBrain(info)));
        if (unit.RequireBattleMode)
            entity.Set<AIBrainRequireBattle>();
    }
}
