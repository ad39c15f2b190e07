using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.Services.Rating;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.Services;

/// <summary>The device that the game runs on, and the kits through which it would reach other companies' services.</summary>
public sealed record OutsideWorld
{
    public const string AssetName = "OutsideWorld";

    public static OutsideWorld Current => AssetsManager.Load<OutsideWorld>(AssetName);

    public required IMediationSdk Mediation { get; init; }
    public required ISocialSdk Social { get; init; }
    public required IProductAnalyticsSdk ProductAnalytics { get; init; }
    public required IAttributionSdk Attribution { get; init; }
    public required IStoreReview StoreReview { get; init; }

    /// <summary>Two capital letters, or empty when it is not known.</summary>
    public required string Region { get; init; }

    public required bool HasInternet { get; init; }

    /// <summary>A development run reports nothing, and shows the game's own placeholders in place of ads.</summary>
    public bool IsEditor { get; init; }
}
