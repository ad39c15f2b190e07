/*
 * Lays out the weapon popup: a scrolling grid of weapons on one side and a large preview with an
 * exit button on the other. Build sizes the popup by the number of weapons, adds a cell for each,
 * then puts the UI_SelectWeapon that Showcase returns on the root. The widgets are only made here;
 * UI_SelectWeaponCell and UI_SelectWeapon receive them through their properties.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.WeaponSelection;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Content.Screens;

public static class WeaponWindow
{
    private const float SideWidth = 400;

    public static readonly Template Template = new(nameof(UI_SelectWeapon), Build);

    private static void Build(SceneObject root)
    {
        var weapons = Facade.Settings.WeaponsConfig.UISelectWeapons;
        // Up to four weapons get two columns of big tiles, more get four columns of small ones.
        // The list comes to 2 * (200 + 12) + 36 = 460 or 4 * (144 + 12) + 36 = 660 wide, and the
        // popup to 936 or 1136, so both fit the 1280 canvas.
        var (columns, tile) = weapons.Count <= 4 ? (2, new Vector2(200, 218)) : (4, new Vector2(144, 124));
        var listWidth = columns * (tile.X + Theme.Gap) + 36;
        var halves = root.AsArea().Popup("Weapons", listWidth + SideWidth + 76, height: 560).Row(20).Grow();

        var grid = halves
            .Panel(Finish.Well())
            .Wide(listWidth)
            .ScrollList()
            .Inset(4)
            .Items.Grid(tile.X, tile.Y, columns);
        foreach (var weapon in weapons)
            AddCell(grid.Tile(), weapon);
        root.Add(Showcase(halves.Column(16).Grow()));
    }

    private static void AddCell(Tile tile, WeaponConfig weapon) =>
        tile.Named(weapon.Title)
            .SceneObject.Add(
                new UI_SelectWeaponCell
                {
                    WeaponConfig = weapon,
                    Button = tile,
                    WeaponIcon = tile.Picture,
                    WeaponNameText = tile.Caption,
                    SelectView = tile.Selection,
                }
            );

    private static UI_SelectWeapon Showcase(Column side)
    {
        var stage = side.Panel(Finish.Flat(Palette.Sky, radius: 18));
        stage.BottomColor = Palette.Sky.Lighter(0.75f);
        var preview = stage.Picture().Sized(SideWidth, SideWidth * 0.8f).At(Anchor.Center);
        var owned = stage.Pill("Never runs out", Theme.Primary, Icons.Tick).At(Anchor.TopLeft, 14, 14);
        var ammo = stage.Counter("", Icons.Bullet).At(Anchor.BottomLeft, 14, 14);

        var exit = side.Area("Exit").Tall(64);
        // All three looks are rows in the same area, and the one Button is added to that area, so
        // the looks share it.
        var (take, unlock, refill) = (Look(exit, Theme.Primary), Look(exit, Theme.Advert), Look(exit, Theme.Advert));
        take.KeyCap(Key.G);
        take.Label("Take it", Theme.Overlay.On(Theme.Primary));
        unlock.Icon(Icons.Ad, 28);
        unlock.Label("Unlock", Theme.Overlay.On(Theme.Advert));
        // The label is made in the initializer below, after this icon, so it follows the icon in
        // the row. It starts empty; with the format given there, 30 would read "+30 ammo".
        refill.Icon(Icons.Ad, 28);

        // No key presses the other two looks, so that a habit never starts an ad.
        foreach (var key in (Key[])[Key.G, Key.Enter, Key.Escape])
            take.SceneObject.Add(new Binding(key));

        return new UI_SelectWeapon
        {
            CurrentWeaponIcon = preview,
            CurrentWeaponAmmoText = ammo.Caption,
            OwnedView = owned.SceneObject,
            AdsAmmoTextFormat = "+{0} ammo",
            AdsAmmoText = refill.Label("", Theme.Overlay.On(Theme.Advert)),
            ExitButton = exit.SceneObject.Add<Button>(),
            DefaultExitButtonView = take.SceneObject,
            UnlockExitButtonView = unlock.SceneObject,
            AddAmmoExitButtonView = refill.SceneObject,
        };
    }

    private static Row Look(Area button, Color color) => button.Row(10).Backed(Finish.Candy(color), 0);
}
