using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Core.Conditions;
using Brindlecove.Game.UI.Rewards;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Modes.Tutorial;

public sealed record TutorialModeConfig
{
    /// <summary>Boots into the lobby even with a fresh save.</summary>
    public bool DisableTutorial { get; init; }

    /// <summary>In the order of play.</summary>
    public IReadOnlyList<TutorialLevelData> LevelDatas { get; init; } = [];

    public required MapConfig TutorialModeMapConfig { get; init; }

    /// <summary>Follows the last level, or a skip.</summary>
    public required MapConfig AfterTutorialMapConfig { get; init; }

    public required PlayerConfig PlayerConfig { get; init; }

    /// <summary>For how many real seconds on end the player has to move before the move hint goes.</summary>
    public float HideActiveTutorialMoveJoystickTime { get; init; } = 1;

    public Condition? ShowSkipButtonCondition { get; init; }
    public required Template TutorialRewardsObjectPrefab { get; init; }
}

public sealed record TutorialLevelData
{
    /// <summary>Names the level in the save and in analytics.</summary>
    public required string Id { get; init; }

    public Sprite? Icon { get; init; }

    /// <summary>Loaded on top of the tutorial's own scene.</summary>
    public required string SceneName { get; init; }

    /// <summary>In the player's hand from the start.</summary>
    public WeaponConfig? WeaponConfig { get; init; }

    /// <summary>Asks for an interstitial once it has loaded.</summary>
    public bool HasAds { get; init; }

    /// <summary>Only shown, one in each slot of the reward object. What is given is up to the level's script.</summary>
    public IReadOnlyList<RewardViewData> RewardViewDatas { get; init; } = [];
}
