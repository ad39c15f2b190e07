using Brindlecove.Content.Creatures;
using Brindlecove.Engine.Input;
using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.AI.Targeting;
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

    /// <summary>
    /// Two armies too tough to die, in ranks of up to 25 centred either side of a wall, fighting for some seconds
    /// already: the player's fighters against brawlers, shooters and volleyers. The player is left out of it.
    /// </summary>
    public static Playthrough Battle(int perSide)
    {
        const int Files = 25;
        var middle = (Math.Min(perSide, Files) - 1) / 2f;
        var game = OnFlatMap(scene => scene.AddBlock(new(-6, 0, 4), new(6, 3, 5)));
        game.Player.EcsEntity.Set<DisableTarget>();
        Template[] foes = [Walkers.Brawler, Walkers.Shooter, Walkers.Brawler, Walkers.Volleyer];
        for (var i = 0; i < perSide; i++)
        {
            var (x, depth) = ((i % Files - middle) * 1.5f, i / Files * 1.5f);
            Enlist(Walkers.Fighter, x, -4 - depth);
            Enlist(foes[i % foes.Length], x, 12 + depth);
        }
        return game.StartBattle().Wait(3);

        void Enlist(Template kind, float x, float z) =>
            game.Summon(kind, x, z).SceneObject.Require<Health>().Init(10_000_000);
    }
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
