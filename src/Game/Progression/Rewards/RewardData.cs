using Brindlecove.Engine.Graphics;

namespace Brindlecove.Game.Progression.Rewards;

/// <summary>Something that the game hands out or sets going. It keeps no state of its own.</summary>
public abstract class RewardData
{
    /// <summary>Where hard currency is reported to have come from.</summary>
    public string From { get; init; } = "";

    public virtual string ItemId => "";
    public virtual string Tag1 { get; init; } = "";
    public virtual string Tag2 { get; init; } = "";

    /// <summary>The reward popup shows each beside the icon at the same place.</summary>
    public virtual IReadOnlyList<string> Titles => [];

    public virtual IReadOnlyList<Sprite?> Icons => [];

    public abstract void GiveReward();

    /// <summary>Whether giving it would change nothing, because the player has it already.</summary>
    public virtual bool Has() => false;
}
