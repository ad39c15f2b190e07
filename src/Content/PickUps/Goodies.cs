/*
 * Lists what pick-ups can give, each with a title, a colour, a way to draw it and its rewards.
 * Fixed ones are shared static fields, while coins and weapons are made by methods because they
 * depend on an amount or a weapon. Nothing is drawn here: PickUpRecipe calls Show on a token
 * object when it builds the pick-up, and passes the rewards on to the item.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Buffs;
using Brindlecove.Content.Props;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Settings;
using Brindlecove.Content.Shop;
using Brindlecove.Engine.Animation;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.Weapons.TimedEffects;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.PickUps;

/// <summary>What a pick-up gives, and how that looks.</summary>
/// <param name="Show">Puts something about a metre across round an object's origin.</param>
public sealed record Goody(string Title, Color Color, Action<SceneObject> Show, params RewardData[] Rewards);

public static class Goodies
{
    public static readonly Goody Heal = Medal("Mending", Emblem.Heart, Boosts.Heal);
    public static readonly Goody Shield = Medal("Shield", Emblem.Shield, Boosts.Shield);
    public static readonly Goody Speed = Medal("Speed", Emblem.Chevrons, Boosts.Speed);
    public static readonly Goody RapidFire = Medal("Rapid fire", Emblem.Bolt, Boosts.RapidFire);
    public static readonly Goody Might = Medal("Triple damage", Emblem.Bang, Boosts.Might);
    public static readonly Goody QuickReload = Medal("Quick reload", Emblem.Rounds, Boosts.QuickReload);
    public static readonly Goody Ally = Medal("Bodyguard", Emblem.Banner, Boosts.Ally);

    /// <summary>
    /// The shift is measured from the token, which hovers 1 above the floor, so the crown's own
    /// origin lies at 0.7 and the parcel's at 0.65, bobbing aside.
    /// </summary>
    private static readonly Model Crown = new(() => Treasures.CrownShape.At(0, -0.3f, 0));
    private static readonly Model Parcel = new(() => ShopModels.ParcelShape.Scale(0.6f).At(0, -0.35f, 0));

    public static readonly Goody Shop = new(
        "Shop",
        Theme.Secondary,
        token => token.Show(Crown),
        new OpenShopHubUI(ShopTabs.Toys)
    );
    public static readonly Goody LootBoxes = new(
        "Loot boxes",
        Palette.Pink,
        token => token.Show(Parcel),
        new OpenLootBoxesUI()
    );

    /// <summary>
    /// One coin is tipped by 75 degrees, moved 0.24 off the centre and only then repeated three
    /// times round it. Moved after the repeat, the three would share one spot.
    /// </summary>
    private static readonly Model Hoard = new(() =>
        Group(
                Surfaces.Brass with
                {
                    Glow = 0.4f,
                },
                Drum(0.28f, 0.07f).Paint(Palette.Yellow.Glossy with { Glow = 0.5f }),
                Ring(0.28f, 0.1f),
                Block(0.17f, 0.1f, 0.17f).Yaw(45)
            )
            .Pitch(75)
            .At(0, 0, 0.24f)
            .Around(3)
    );

    public static Goody Coins(int count) =>
        new(
            $"{count} coins",
            Palette.Orange,
            token => token.Show(Hoard),
            new GiveInventoryItems(Items.Coins(count)) { From = "pick-up" }
        );

    public static Goody Weapon(WeaponConfig weapon, int extraAmmo = 0) =>
        new(
            weapon.Title,
            Palette.Slate,
            token => Exhibit(weapon, token),
            new GiveWeapon(weapon) { AmmoCount = extraAmmo }
        );

    private static void Exhibit(WeaponConfig weapon, SceneObject token)
    {
        // A weapon without a render prefab shows nothing, but its goody keeps its title and still
        // gives the weapon.
        if (weapon.WeaponRenderPrefab?.Spawn(token) is not { } model)
            return;

        // The whole model takes the token's layer, so that whatever filters by layer treats it as
        // part of the pick-up.
        model.SetLayerWithChildren(token.Layer);
        // Multiplies the prefab's own scale instead of replacing it: a model at 0.8 ends at 1.2.
        model.LocalScale *= 1.5f;
        // The weapon's own animation must not play on display, where the pick-up's animator does
        // the turning. A render prefab is therefore expected to have an Animator.
        model.Require<Animator>().Enabled = false;
    }

    /// <summary>
    /// The colour is the emblem's, so the title sign and the pad match the medal.
    /// </summary>
    private static Goody Medal(string title, Emblem emblem, AExternalEffectData effect) =>
        new(title, emblem.Color, token => token.Show(emblem.Medal), new AddBuff(effect));
}
