/*
 * Picks a target for each AI unit in battle and stores it as AttackTarget, or removes that
 * component when nobody qualifies. Run first sorts the possible targets into one list per side,
 * then ChooseTarget scans the lists of the sides that the unit attacks. Distance alone ranks the
 * candidates; the order in which the sides are listed gives none of them precedence.
 */
using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Core.Stats;

namespace Brindlecove.Game.AI.Targeting;

/// <summary>What a unit attacks.</summary>
public readonly record struct AttackTarget(Entity PackedEntity);

/// <summary>Gives each unit in the fight the nearest foe within its agro radius. At a tie it keeps the one it has.</summary>
public sealed class UnitAttackTargetsSystem : EcsSystem
{
    // Gathered once a frame and by side, so that a unit's look round is a tight loop over its foes alone.
    private readonly List<Candidate>[] _bySide = [.. Enum.GetValues<BattleSide>().Select(_ => new List<Candidate>())];

    protected override void Run()
    {
        var fighters = World.With<ControlledByAIBrain, BattleMode>();
        if (!fighters.HasAny)
            return;

        GatherCandidates();
        foreach (var unit in fighters)
        {
            if (ChooseTarget(unit.Get<ControlledByAIBrain>().UtilityAIBrain.Info) is { IsValid: true } target)
                unit.Set(new AttackTarget(target));
            else
                unit.Del<AttackTarget>();
        }
    }

    private void GatherCandidates()
    {
        foreach (var side in _bySide)
            side.Clear();

        // Runs on across the sides, so no two gathered candidates share a number and a tie has one
        // winner.
        var order = 0;
        // The side serves as an index, so the values of BattleSide must run from 0 without gaps.
        foreach (var entity in World.With<RefComponent<Targetable>>().Without<DisableTarget>())
            if (EcsFactory.TryGetBattleSide(entity, out var side))
                _bySide[(int)side].Add(new Candidate(entity, entity.Ref<Targetable>().GetTransform.Position, order++));
    }

    private Entity ChooseTarget(UnitInfo unit)
    {
        var (self, position, sides) = (unit.PackedEntity, unit.GetPosition, unit.Data.AttackPrioritySides);
        var radius = unit.StatsInfo.GetValue(StatType.AgroRadius);
        // Squared, to match DistanceSquared. With a radius of 10, least starts at 100: a foe at
        // exactly 10 ties and wins by its lower order, while one at 11 gives 121 and is passed
        // over. If none is taken, best stays the default entity, which Run rejects as not valid.
        var (best, least, bestOrder) = (default(Entity), radius * radius, int.MaxValue);

        // Order -1 is below every gathered number, which is what keeps the current target at a
        // tie. It must still lie within the radius.
        if (unit.Target is { } current && MayBeKept(current.EcsEntity))
            Consider(new Candidate(current.EcsEntity, current.GetTransform.Position, Order: -1));

        for (var i = 0; i < sides.Count; i++)
            foreach (var candidate in _bySide[(int)sides[i]])
                Consider(candidate);
        return best;

        void Consider(in Candidate candidate)
        {
            var distance = Vector3.DistanceSquared(position, candidate.Position);
            if ((distance < least || (distance == least && candidate.Order < bestOrder)) && candidate.Entity != self)
                (best, least, bestOrder) = (candidate.Entity, distance, candidate.Order);
        }
    }

    /// <summary>
    /// The current target does not come from the gathered lists, so DisableTarget has to be ruled
    /// out here again.
    /// </summary>
    private static bool MayBeKept(Entity target) => target.Has<BattleMode>() && !target.Has<DisableTarget>();

    private readonly record struct Candidate(Entity Entity, Vector3 Position, int Order);
}
