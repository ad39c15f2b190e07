using Brindlecove.Game.Core.Stats;

namespace Brindlecove.Game.Characters.Players;

public sealed record PlayerConfig
{
    /// <summary>Has a <see cref="Player"/> on its root.</summary>
    public required Template PlayerPrefab { get; init; }

    /// <summary>Falls in the player's place, in the modes that show a death.</summary>
    public Template? PlayerRagdollPrefab { get; init; }

    public required StatsData StatsData { get; init; }
}
