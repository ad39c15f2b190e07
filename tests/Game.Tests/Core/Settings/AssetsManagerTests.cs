/*
 * Checks the lookup of items by id in AssetsManager, on a game definition whose only asset is a
 * list of two items with the id "gem". Both problems are logged as errors, so the host is told of
 * them beforehand.
 */
using Brindlecove.Game.Progression.Inventory;

namespace Brindlecove.Game.Tests.Core.Settings;

public sealed class AssetsManagerTests
{
    [Fact]
    public void Of_two_items_with_one_id_the_first_is_kept_and_an_unknown_id_is_reported()
    {
        ItemConfig[] items = [new() { Id = "gem", Title = "Gem" }, new() { Id = "gem", Title = "Paste" }];
        var assets = new Dictionary<string, Func<object>> { [AssetsManager.ItemsPath] = () => items };
        using var host = new HeadlessHost(new GameDefinition { Scenes = [new("Empty", _ => { })], Assets = assets });
        host.ExpectError("Same id = gem. Config1 = Paste; Config2 = Gem");
        host.ExpectError("ItemConfig is null for itemId = coal");

        Assert.True(AssetsManager.TryGetItemConfig("gem", out var gem));
        Assert.Same(items[0], gem);
        // An unknown id is reported twice over, by the false result and by the logged error.
        Assert.False(AssetsManager.TryGetItemConfig("coal", out _));
    }
}
