using Brindlecove.Engine.Input;
using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Damage;

namespace Brindlecove.Harness;

// Creatures, and the fight with them.
public sealed partial class Playthrough
{
    public bool IsBattleOn => World.With<GameComponent, BattleMode>().HasAny;

    /// <summary>Presses the key that sets the creatures going.</summary>
    public Playthrough StartBattle() => Tap(Key.Q);

    /// <summary>Stands a creature there, facing the origin, and waits until it has become a unit.</summary>
    public UnitObject Summon(Template creature, float x, float z, float y = 0)
    {
        var position = new Vector3(x, y, z);
        var unit = creature.Spawn(position, Quaternion.Look(-position.Flat)).Require<UnitObject>();
        WaitUntil(() => unit.EcsEntity.Has<ControlledByAIBrain>(), within: 0.1f);
        return unit;
    }

    public float DistanceTo(UnitObject unit) => Vector3.Distance(Position, unit.Position);
}

public static class UnitProbes
{
    extension(UnitObject unit)
    {
        public Vector3 Position => unit.SceneObject.Position;
        public float Hp => unit.SceneObject.Require<Health>().CurrentHp;
        public UtilityAIBrain Brain => unit.EcsEntity.Get<ControlledByAIBrain>().UtilityAIBrain;
        public UtilityAIBehaviour? Doing => unit.Brain.BestBehaviour;
        public Entity Target => UnitUtils.TargetOf(unit.EcsEntity);
    }
}
