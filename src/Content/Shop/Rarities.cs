using Brindlecove.Content.Art;
using Brindlecove.Game.Progression.LootBoxes;

namespace Brindlecove.Content.Shop;

/// <summary>Any open is worth at least a third of its prize, and a common one may be won outright.</summary>
public static class Rarities
{
    public static readonly RarityInfo Common = Rarity("common", "Common", Palette.Teal, weight: 6, (2, 4), unlockAt: 4);
    public static readonly RarityInfo Rare = Rarity("rare", "Rare", Palette.Blue, weight: 3, (3, 5), unlockAt: 7);
    public static readonly RarityInfo Epic = Rarity("epic", "Epic", Palette.Purple, weight: 1.5f, (4, 6), unlockAt: 12);

    public static IReadOnlyList<RarityInfo> All => [Common, Rare, Epic];

    private static RarityInfo Rarity(
        string id,
        string title,
        Color color,
        float weight,
        (int Least, int Most) points,
        int unlockAt
    ) =>
        new()
        {
            Id = id,
            ShortTitle = title,
            Color = color,
            Icon = Icons.Star,
            IconColor = Palette.Yellow,
            Weight = weight,
            MinRewardPoints = points.Least,
            MaxRewardPoints = points.Most,
            UnlockPoints = unlockAt,
            // Low, so that an entry which has been begun is the likeliest to come up again.
            DefaultWeightInRarity = 1,
        };
}
