/*
 * Defines the wooden containers and a present that spawns something when it dies. Crate, LongCrate
 * and Cask are given an Assemblage, so Assembled shows them whole and keeps a hidden wreck of the
 * same parts for their death. SurpriseBox has an ordinary model and is cut up by Shatters instead.
 * The assemblages and the model are static, so copies of a prop share them.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Cutting;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Death;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Props.Recipes;

namespace Brindlecove.Content.Props;

public static class Crates
{
    /// <summary>
    /// Must stay above Plain: static fields are set in the order in which they are written, and
    /// Plain reads this one at once.
    /// </summary>
    private static readonly Color Frame = Color.Mix(Palette.Wood, Palette.Brown, 0.5f);
    private static readonly Assemblage Plain = Joinery.Crate(
        Vector3.One,
        Color.Mix(Palette.Wood, Palette.Yellow, 0.2f),
        Frame
    );
    private static readonly Assemblage Long = Joinery.Crate(new(2, 0.8f, 1), Palette.Teal, Palette.Sand);

    /// <summary>
    /// The brown plug ends at 1.035, under the cask's height of 1.05, so it does not stick out of
    /// the top.
    /// </summary>
    private static readonly Assemblage Barrel = Joinery.Cask(
        radius: 0.42f,
        height: 1.05f,
        Palette.Wood.Darker(0.08f),
        Surfaces.Iron,
        extra: Drum(0.045f, 0.05f).At(0.18f, 1.01f, 0).Paint(Palette.Brown)
    );

    /// <summary>
    /// The ribbons are 6 to 8 mm proud of the box and lid that they cross. The four loops of the
    /// bow are turned by 45 degrees at the end, so that they lie between the ribbons. The unseen
    /// box leaves the bow out, so it does not collide.
    /// </summary>
    private static readonly Model Present = new(() =>
        [
            Box(0.8f, 0.66f, 0.8f).On(0, 0, 0).Paint(Palette.Purple),
            Box(0.88f, 0.2f, 0.88f, 0.025f).On(0, 0.6f, 0).Paint(Palette.Purple.Lighter(0.2f)),
            Group(
                Palette.Yellow.Glossy,
                Block(0.16f, 0.6f, 0.812f).On(0, 0.002f, 0).Around(4),
                Box(0.16f, 0.216f, 0.896f, 0.02f).On(0, 0.592f, 0).Around(4),
                Ring(0.12f, 0.06f).Scale(1.35f, 2.2f, 0.8f).AlongZ().Roll(28).At(0.17f, 0.93f, 0).Around(4).Yaw(45),
                Ball(0.08f).At(0, 0.85f, 0)
            ),
            Block(0.84f, 0.8f, 0.84f).On(0, 0, 0).Unseen(),
        ]
    );

    /// <summary>One metre each way.</summary>
    public static readonly Template Crate = Prop(
        "crate",
        "Crate",
        Shelf.Crates,
        Stuff.Wood,
        crate =>
        {
            // Brings its own Destroyable, so Shatters is not called as well.
            crate.Assembled(Plain, mass: 20);
            crate.Add(new Health { MaxHp = 20 });
        }
    );

    public static readonly Template LongCrate = Prop(
        "long_crate",
        "Long crate",
        Shelf.Crates,
        Stuff.Wood,
        crate =>
        {
            crate.Assembled(Long, mass: 35);
            // More than the 35 of Blast.Medium, so the crate outlasts one, while the small crate's
            // 20 is less than even Blast.Small deals.
            crate.Add(new Health { MaxHp = 50 });
        }
    );

    public static readonly Template Cask = Prop(
        "cask",
        "Cask",
        Shelf.Crates,
        Stuff.Wood,
        cask =>
        {
            cask.Assembled(Barrel, mass: 25);
            cask.Add(new Health { MaxHp = 40 });
        }
    );

    public static readonly Template SurpriseBox = Prop(
        "surprise_box",
        "Surprise box",
        Shelf.Crates,
        Stuff.Soft,
        box =>
        {
            box.Solid(Present, mass: 12);
            box.Add(new Health { MaxHp = 5 });
            // Faster than the default of 2.5, to throw the wrapping wide.
            box.Shatters(Substance.Shell, pieces: 12, inside: Palette.White, burstSpeed: 4);
            box.DiesWith(FlourishEffects.Confetti, SoundTable.Pop);
            // The weights add up to 7, so the pumpkin has 3 chances in 7 and the vase and the bomb
            // 2 each. The offset is half of the box's height of 0.8, which puts the find in the
            // middle of the box and not in the floor.
            box.Add(
                new DieSpawnObjectComponent
                {
                    SpawnPrefabWeightDatas =
                    [
                        new(Breakables.Pumpkin, 3),
                        new(Breakables.Vase, 2),
                        new(Explosives.TimeBomb, 2),
                    ],
                    SpawnOffset = Vector3.Up * 0.4f,
                }
            );
        }
    );

    public static IEnumerable<Template> All => [Crate, LongCrate, Cask, SurpriseBox];
}
