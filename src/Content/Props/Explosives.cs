/*
 * Builds the props that blow up. Each template goes through Recipes.Prop, whose build step here
 * gives the body first and then health and a blast. Prop falls back to 1000 health when a build
 * leaves none, so a build that forgot its own would be far too tough to set off. Casing covers
 * this for all but the keg, while the time bomb and the mine add a second way to end on top of it.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Cutting;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Locks;
using Brindlecove.Game.Weapons.Expiry;
using static Brindlecove.Content.Props.Recipes;

namespace Brindlecove.Content.Props;

/// <summary>Each has less health than the smallest blast takes, so that any of them sets off any other.</summary>
public static class Explosives
{
    private const float ShrapnelSpeed = 11;
    private const float FuseSeconds = 5.99f;

    public static readonly Template Barrel = Prop(
        "barrel",
        "Fuel barrel",
        Shelf.Fuel,
        Stuff.Metal,
        barrel =>
        {
            barrel.Solid(ExplosiveModels.Barrel, mass: 30);
            barrel.Casing(hp: 15, Blast.Medium);
        }
    );

    public static readonly Template GasBottle = Prop(
        "gas_bottle",
        "Gas bottle",
        Shelf.Fuel,
        Stuff.Metal,
        bottle =>
        {
            // Solid returns the body, so its centre of mass can be set here, 0.38 above the origin
            // that the bottle stands on.
            bottle.Solid(ExplosiveModels.GasBottle, mass: 15).CenterOfMass = Vector3.Up * 0.38f;
            // The with expression changes a copy, so Blast.Small itself keeps its kick for the
            // other props.
            bottle.Casing(hp: 5, Blast.Small with { Kick = 20 });
        }
    );

    public static readonly Template PowderKeg = Prop(
        "powder_keg",
        "Powder keg",
        Shelf.Fuel,
        Stuff.Wood,
        keg =>
        {
            // Goes without Casing, which would throw shell pieces: Assembled takes the shrapnel
            // speed instead, so health and blast are added by hand.
            keg.Assembled(ExplosiveModels.Keg, mass: 22, ShrapnelSpeed);
            keg.Add(new Health { MaxHp = 10 });
            keg.Explodes(Blast.Medium with { Radius = 6.5f, Damage = 55 });
        }
    );

    /// <summary>Counts down from the moment that it is put down.</summary>
    public static readonly Template TimeBomb = Prop(
        "time_bomb",
        "Time bomb",
        Shelf.Bombs,
        Stuff.Soft,
        bomb =>
        {
            bomb.Solid(ExplosiveModels.TimeBomb, mass: 12);
            bomb.Casing(hp: 20, Blast.Medium);
            var dial = bomb.Dial();
            // Needs the dial made first, since the component is handed its caption and its ring.
            // The 20 health still counts, so damage can end the bomb before its time is up.
            bomb.Add(
                new LifeTimeComponent
                {
                    LifeTime = FuseSeconds,
                    Text = dial.Caption,
                    FillImage = dial.Level,
                }
            );
        }
    );

    public static readonly Template Mine = Prop(
        "mine",
        "Mine",
        Shelf.Bombs,
        Stuff.Metal,
        mine =>
        {
            mine.Solid(ExplosiveModels.Mine, mass: 15);
            mine.Casing(hp: 10, Blast.Small with { Damage = 45, Kick = 15 });
            // A trigger notices contact without blocking it. It reaches 0.1 + 0.55 = 0.65 above
            // the origin.
            mine.Add(
                new SphereCollider
                {
                    Radius = 0.55f,
                    Center = Vector3.Up * 0.1f,
                    IsTrigger = true,
                }
            );
            mine.Add<DestroySelfByCollision>();
        }
    );

    /// <summary>
    /// The lock given here takes the place of the one that Entry would look up in Exclusives.
    /// </summary>
    public static readonly Template BigBomb = Prop(
        "big_bomb",
        "Big bomb",
        Shelf.Bombs,
        Stuff.Metal,
        bomb =>
        {
            bomb.Solid(ExplosiveModels.BigBomb, mass: 60).AngularDrag = 0.6f;
            bomb.Casing(hp: 20, Blast.Large);
        },
        new LockOnAdsData { MaxFreeUseCount = 3 }
    );

    public static IEnumerable<Template> All => [Barrel, GasBottle, PowderKeg, TimeBomb, Mine, BigBomb];

    private static void Casing(this SceneObject prop, float hp, Blast blast)
    {
        prop.Add(new Health { MaxHp = hp });
        prop.Explodes(blast);
        prop.Shatters(Substance.Shell, pieces: 9, inside: Palette.Ink, ShrapnelSpeed);
    }

    private static Bar Dial(this SceneObject bomb)
    {
        var sign = bomb.AddChild("Countdown", Vector3.Up * 0.95f);
        // Shrinks canvas units to world size: the ring of 36 comes out 36 × 0.016 = 0.576 across.
        sign.LocalScale = new Vector3(0.016f);
        sign.Add(new WorldCanvas { FacesCamera = true });
        return sign.AsArea().Sized(36).Ring(Palette.Red, size: 36);
    }
}
