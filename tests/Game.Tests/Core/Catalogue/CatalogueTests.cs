/*
 * Checks what picking a catalogue entry does, which entries are flagged as new, and how an entry
 * is validated. Each test starts the small catalogue from TestCatalogue and calls ProxyContent,
 * the notification system or Validate directly. Results are read from the shared data, the saved
 * contents state and the events bus.
 */
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Tests.Core.Catalogue;

public sealed class CatalogueTests
{
    private static ContentComponent Entry(string id) => Facade.AllContentComponentsDictionary[id];

    [Fact]
    public void Picking_an_object_replaces_the_default_one_and_is_counted()
    {
        using var game = TestCatalogue.Start();
        Assert.Equal("crate", game.Shared.SelectedObject?.Id);

        ProxyContent.SelectContent(Entry("barrel"));

        Assert.Equal("barrel", game.Shared.SelectedObject?.Id);
        Assert.Equal(1, Facade.State.ContentsState.GetOrCreate("barrel").ItemPickedCount);
        Assert.False(game.Shared.EventsBus.Has<EquipWeaponEvent>());
    }

    /// <summary>
    /// Five uses are free. Three used leaves 5 - 3 = 2 rounds, while seven used gives 0 and not -2;
    /// the weapon is equipped even then.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(7, 0)]
    public void Picking_an_ad_locked_weapon_equips_it_with_the_free_uses_that_are_left(int used, int ammo)
    {
        using var game = TestCatalogue.Start();
        game.Shared.PlaceItemUseCountDictionary["pistol"] = used;

        ProxyContent.SelectContent(Entry("pistol"));

        Assert.True(game.Shared.EventsBus.TryGet<EquipWeaponEvent>(out var equip));
        Assert.Equal(("pistol", ammo, true), (equip.WeaponConfig.Id, equip.AmmoCount, equip.IsForceSetAmmo));
    }

    [Fact]
    public void Between_two_scenes_a_pick_is_not_even_counted()
    {
        using var game = TestCatalogue.Start();
        Stage.Unload(Stage.ActiveScene);
        // One frame lets the unloading take effect, so the pick finds no running map and must
        // leave the saved state without a single entry.
        game.Frames(1);

        ProxyContent.SelectContent(Entry("barrel"));

        Assert.Empty(Facade.State.ContentsState.ContentStates);
    }

    [Fact]
    public void Only_what_joins_the_catalogue_after_the_first_visit_is_new()
    {
        using var game = TestCatalogue.Start();
        var contents = Facade.State.ContentsState;

        game.Shared.NewSystemList().Add(new ContentNotificationSystem()).Init();
        Assert.False(contents.IsNewNotification("secret"));
        // The first visit marks three of the four entries. The fourth, secret, has a condition
        // that is not met in this scene, so it is neither marked nor new.
        Assert.Equal(3, contents.GetWasNewNotificationCount());

        // Taking barrel's mark away makes it look like an entry added after the first visit. The
        // other marks remain, so the second Init does not count as a first visit and reports it as
        // new.
        contents.GetOrCreate("barrel").WasNewNotification = false;
        game.Shared.NewSystemList().Add(new ContentNotificationSystem()).Init();
        Assert.True(contents.IsNewNotification("barrel"));
    }

    [Fact]
    public void A_template_needs_a_rarity_but_a_copy_in_a_scene_only_a_descriptor()
    {
        using var game = TestCatalogue.Start();
        // Both errors are announced before the calls that log them. The same crate fails as a
        // template and passes as a scene object, so the mode alone decides whether a missing
        // rarity matters.
        game.Host.ExpectError("crate RarityType is null");
        game.Host.ExpectError("blank missing contentData");

        Assert.False(Entry("crate").Validate("crate", IValidate.Mode.Template));
        Assert.True(Entry("crate").Validate("crate", IValidate.Mode.SceneObject));
        Assert.False(new ContentComponent().Validate("blank", IValidate.Mode.SceneObject));
    }
}
