/*
 * Builds the widgets by which a HUD chooses weapons, and adds the game components that work them.
 * WeaponStrip makes a cell for each weapon it is given, while WeaponBar only hands over a callback
 * that makes the cell for an index when asked. Both go through SmallCell to Cell, which also lays
 * out the larger cell that WindowPanel puts in the corner. A key is bound in PressedBy but drawn
 * separately, so a change of key has to be made in both calls.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Weapons;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.WeaponSelection;
using Brindlecove.Game.Weapons.Hud;

namespace Brindlecove.Content.Screens.Huds;

/// <summary>The pieces of a HUD by which weapons are chosen.</summary>
public static class WeaponPieces
{
    private const int KeyCount = 9;
    private const float PanelWidth = 120;

    /// <summary>
    /// Both levels are copied by "with", so the smaller size stays out of the shared theme look.
    /// </summary>
    private static readonly TextLook SmallCount = Theme.SmallOverlay.Right with
    {
        Style = Theme.SmallOverlay.Right.Style with { Size = 13 },
    };

    extension(HudLayout layout)
    {
        /// <summary>A cell for each of these weapons, and the panel that opens the weapon window.</summary>
        public UI_SelectWeaponHud WeaponStrip(IEnumerable<Armament> weapons)
        {
            // The place of a weapon in the sequence becomes its cell's index, and so its digit
            // key. Reordering the weapons moves their keys.
            var strip = layout.AboveControls.Row(6).Tall(56).Named("Weapon strip");
            return strip.SceneObject.Add(
                new UI_SelectWeaponHud
                {
                    CellDatas = [.. weapons.Select((weapon, i) => new WeaponHudCellData(weapon, SmallCell(strip, i)))],
                    SelectPanel = WindowPanel(layout),
                }
            );
        }

        /// <summary>A cell for each weapon that the player has come by.</summary>
        public WeaponsHud WeaponBar()
        {
            var bar = layout.AboveControls.Row(6).Tall(56).Named("Weapon bar");
            return bar.SceneObject.Add(new WeaponsHud { AddCell = index => SmallCell(bar, index) });
        }

        public SwitchWeaponCell SwitchCell()
        {
            // The row starts hidden and nothing here shows it, so that is left to whatever holds
            // the cell.
            var row = layout.BottomRight.Row(4).Backed(Finish.Slate(), new Insets(8, 0)).Sized(PanelWidth, 44);
            row.Named("Switch").Hidden().KeyCap(Key.X);
            row.Icon(Icons.Swap, 18);
            return row.SceneObject.Add(new SwitchWeaponCell { Icon = row.Picture(), Button = row.PressedBy(Key.X) });
        }
    }

    /// <summary>
    /// Makes two widgets in different parts of the layout: the button that opens the window, on G,
    /// and a large weapon cell, on 9. The component sits on the second and reaches the first only
    /// through OpenSelectWeaponButton.
    /// </summary>
    private static UI_SelectWeaponHudPanel WindowPanel(HudLayout layout)
    {
        var open = layout.AboveControls.Column(2).Backed(Finish.Slate(), 0).Sized(92, 56).Named("Weapons");
        open.Icon(Icons.Weapons, 26);
        open.Label("Weapons", Theme.SmallOverlay);
        HangKeyCap(open, Key.G);

        var face = layout.BottomRight.Panel(Finish.Slate()).Sized(PanelWidth, 92).Named("Weapon panel");
        return face.SceneObject.Add(
            new UI_SelectWeaponHudPanel
            {
                WeaponCell = Cell(face, Key.Digit9, Theme.Overlay, countHeight: 30),
                OpenSelectWeaponButton = open.PressedBy(Key.G),
            }
        );
    }

    /// <summary>
    /// Index 0 gets Digit1 and index 8 gets Digit9. From index 9 on the key is null, which leaves
    /// the cell with a button but neither a binding nor a key cap.
    /// </summary>
    private static WeaponCell SmallCell(Row row, int index) =>
        Cell(
            row.Panel(Finish.Slate()).Sized(76, 56),
            index < KeyCount ? Key.Digit1 + index : null,
            SmallCount,
            countHeight: 16
        );

    private static WeaponCell Cell(Panel face, Key? key, TextLook count, float countHeight)
    {
        var chosen = face.Panel(Finish.Selection(face.Radius)).Tinted(Theme.Secondary).Hidden();
        (chosen.BorderColor, chosen.BorderWidth) = (Theme.Selected, 4);
        // Half the height of the count is kept clear of the picture: 8 for a small cell, 15 for
        // the large one. The two therefore overlap a little by design of these numbers.
        var icon = face.Picture().Inset(new Insets(2, 0, 2, countHeight / 2));
        var ammo = face.Label("", count);
        ammo.Widget.Pivot = Anchor.Bottom;
        ammo.Inset(new Insets(6, 0, 6, 3)).Tall(countHeight);
        var offer = face.Pill("", Theme.Advert, Icons.Ad).At(Anchor.Center, 0, 4).Hidden();
        if (key is { } bound)
            HangKeyCap(face, bound);

        return face.SceneObject.Add(
            new WeaponCell
            {
                Button = face.PressedBy(key),
                Icon = icon,
                AmmoText = ammo,
                SelectView = chosen.SceneObject,
                AdsView = offer.SceneObject,
                AdsAmmoText = offer.Caption,
            }
        );
    }

    private static void HangKeyCap(WidgetPart face, Key key) => face.KeyCap(key).At(Anchor.TopLeft, -3, -10);

    /// <summary>
    /// The binding is added only when there is a key, but the button is added on every call, so
    /// call this once for each face.
    /// </summary>
    private static Button PressedBy(this WidgetPart face, Key? key)
    {
        if (key is { } bound)
            face.SceneObject.Add(new Binding(bound));
        return face.SceneObject.Add<Button>();
    }
}
