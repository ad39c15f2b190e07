using Brindlecove.Game.AI.Targeting;

namespace Brindlecove.Game.Core.Entities;

public enum BattleSide
{
    None,
    Player,
    Dummies,
    Enemies,
    Allies,
    Environment,
}

// Who may hurt whom. Only the attacks that ask follow this rule; falls, zones and the player's weapons do not.
public static partial class EcsFactory
{
    public static bool TryGetBattleSide(Entity entity, out BattleSide side)
    {
        // The replacement wins over the side of the Targetable, and gives a side even to an entity
        // that has none.
        if (entity.TryGet<ReplaceTargetSide>(out var replaced))
        {
            side = replaced.Side;
            return true;
        }

        var isTargetable = entity.TryRef<Targetable>(out var targetable);
        side = targetable?.Side ?? BattleSide.None;
        return isTargetable;
    }

    /// <summary>
    /// Player against Allies is false both ways, as is any side against itself, while Enemies
    /// against Dummies is true.
    /// </summary>
    public static bool CanDamage(BattleSide from, BattleSide to) => from != to && !(IsOurs(from) && IsOurs(to));

    public static bool CanDamage(BattleSide from, Entity to) =>
        TryGetBattleSide(to, out var side) && CanDamage(from, side);

    /// <summary>
    /// An entity without a side can neither hurt nor be hurt under this rule, which differs from
    /// having the side None.
    /// </summary>
    public static bool CanDamage(Entity from, Entity to) => TryGetBattleSide(from, out var side) && CanDamage(side, to);

    private static bool IsOurs(BattleSide side) => side is BattleSide.Player or BattleSide.Allies;
}
