/*
 * Builds the catalogue and starting state that the spawn menu tests share. Entry makes a template
 * with its tags and lock, All gathers the templates, Config turns them into a ContentsConfig, and
 * Start launches a game on a flat map with it. The static fields depend on their textual order,
 * because C# runs their initialisers from top to bottom.
 */
using Brindlecove.Content.Settings;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Conditions;
using Brindlecove.Game.Core.Locks;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Core.Spare;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Progression.Shop;

namespace Brindlecove.Game.Tests.UI.SpawnMenu;

/// <summary>A catalogue with every kind of lock, and with more under "Props" than the menu shows at once.</summary>
internal static class Stock
{
    public static readonly Template Ball = Entry("ball", "Toys", "Balls");
    public static readonly Template Kite = Entry("kite", "Toys", "Kites");
    public static readonly Template Rocket = Entry("rocket", "Toys", "Kites", _ => new LockOnAdsData());
    public static readonly Template Robot = Entry("robot", "Toys", "Kites", _ => new LockOnLootBoxData());
    public static readonly Template Drum = Entry("drum", "Toys", "Balls", SoldFor(60));
    public static readonly Template Piano = Entry("piano", "Toys", "Balls", SoldFor(500));
    public static readonly Template Crown = Entry("crown", "Offers", "Gold", InThePack);
    public static readonly Template Sceptre = Entry("sceptre", "Offers", "Gold", InThePack);

    /// <summary>
    /// Has to stand below Crown and Sceptre, or the sale would be given nulls.
    /// </summary>
    private static readonly BuyByInventoryConfig Pack = Sale("gold pack", 80, Crown, Sceptre);

    /// <summary>
    /// Has to stand below the fields it lists. Twenty crates and twenty walls around one vase make
    /// "Props" long enough to scroll, while "unlisted" and "secret" are entries that must not show
    /// up in the menu.
    /// </summary>
    private static readonly Template[] All =
    [
        .. Enumerable.Range(0, 20).Select(number => Entry($"crate {number}", "Props", "Crates")),
        Entry("vase", "Props", "Vases"),
        .. Enumerable.Range(0, 20).Select(number => Entry($"wall {number}", "Props", "Walls")),
        Entry("unlisted", "Toys", "Unlisted"),
        Entry("secret", "Secrets", "Hush", condition: new Condition_IsScene("Elsewhere")),
        Ball,
        Kite,
        Rocket,
        Robot,
        Drum,
        Piano,
        Crown,
        Sceptre,
    ];

    /// <summary>The player has 100 coins.</summary>
    public static Playthrough Start() =>
        Playthrough.OnFlatMap(
            setup: new Setup
            {
                Tune = settings => settings with { ContentsConfig = Config(), StartItems = [Items.Coins(100)] },
            }
        );

    /// <summary>
    /// The order of tags here is the order of tabs. "Empty" matches no entry on purpose of the tab
    /// test, and the entry "unlisted" has a side tag that is left out.
    /// </summary>
    private static ContentsConfig Config() =>
        new()
        {
            AllObjects = [.. All.Select(entry => entry.Read<ContentComponent>())],
            DefaultSelectObject = Ball.Read<ObjectPlaceHelper>(),
            UIDefaultTag1 = "Toys",
            UIDefaultTag2 = "Kites",
            BuyByInventoryTabDatas = [new("Gold", Pack)],
            TagOrder =
            [
                new("Props", ["Crates", "Vases", "Walls"]),
                new("Secrets", ["Hush"]),
                new("Toys", ["Balls", "Empty", "Kites"]),
                new("Offers", ["Gold"]),
            ],
        };

    /// <summary>
    /// Crown and Sceptre share the one Pack, so the template is ignored. Pack is read when the
    /// callback runs, since it is still null while Crown's own initialiser runs.
    /// </summary>
    private static LockData InThePack(Template _) => new LockOnOfferByInventoryData { Config = Pack };

    /// <summary>
    /// The sale has to reward the very entry it locks, so the lock is built from the template
    /// handed to the callback; a field such as Drum is not yet assigned when SoldFor is called.
    /// </summary>
    private static Func<Template, LockData> SoldFor(int coins) =>
        entry => new LockOnBuyByInventoryData { Config = Sale(entry.Name, coins, entry) };

    private static BuyByInventoryConfig Sale(string id, int coins, params Template[] entries) =>
        new()
        {
            Id = id,
            Price = [Items.Coins(coins)],
            Rewards = [.. entries.Select(entry => new UnlockItem(entry))],
        };

    /// <summary>
    /// The id doubles as the title. Without lockOf the LockData is null and the entry is free to
    /// pick; without a condition it is not held back from the menu.
    /// </summary>
    private static Template Entry(
        string id,
        string top,
        string side,
        Func<Template, LockData>? lockOf = null,
        Condition? condition = null
    ) =>
        new(
            id,
            entry =>
            {
                // Config reads this component from Ball to set the default selection.
                entry.Add<ObjectPlaceHelper>();
                entry.Add(
                    new ContentComponent
                    {
                        ContentData = new ObjectPlaceContentData { Id = id, Title = id },
                        Tag1 = top,
                        Tag2 = side,
                        LockData = lockOf?.Invoke(entry.Template!),
                        Condition = condition,
                    }
                );
            }
        );
}
