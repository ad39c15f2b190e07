/*
 * Defines props that are cut up when they die, each from a model, a body, a Health and a call to
 * Shatters from Breakage. The models come first and hold the visible shapes together with a
 * simpler form to collide with, often an unseen one. Each template's builder calls Solid before it
 * adjusts the body or the collider, since those settings are made on what Solid has set up. Hit
 * points, pieces and burst speed together decide how easily and how violently a prop goes, and All
 * hands the templates out as one list.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Cutting;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Sleep;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Props.Recipes;

namespace Brindlecove.Content.Props;

/// <summary>Things that are cut to pieces as they die.</summary>
public static class Breakables
{
    /// <summary>
    /// Shared by the vase and by the snow and icicles of the ice block, so a new colour here
    /// changes both.
    /// </summary>
    private static readonly Surface Glaze = Palette.White.Glossy;
    /// <summary>
    /// Used for the outside of the ice block and for its cut faces, so that the pieces look like
    /// the whole.
    /// </summary>
    private static readonly Surface Ice = Palette.Sky.Lighter(0.35f).Glossy with { Glow = 0.15f };

    /// <summary>
    /// The lathe profiles are pairs of radius and height. Each band starts at the very point where
    /// the last one ended, such as (0.325, 0.44), so a joint must be moved in both or a gap opens.
    /// The ink disc inside the rim passes for the dark of the mouth. The unseen lathe is a coarse
    /// eight-sided hull that leaves the handles out.
    /// </summary>
    private static readonly Model VaseModel = new(() =>
        [
            Lathe([(0.2f, 0), (0.2f, 0.05f), (0.16f, 0.09f)], 16).Paint(Palette.Blue.Glossy),
            Lathe([(0.16f, 0.09f), (0.26f, 0.25f), (0.325f, 0.44f)]).Paint(Glaze),
            Lathe([(0.325f, 0.44f), (0.34f, 0.53f), (0.33f, 0.62f)]).Paint(Palette.Blue.Glossy),
            Lathe([(0.33f, 0.62f), (0.26f, 0.75f), (0.14f, 0.84f), (0.12f, 0.95f), (0.18f, 1.06f)]).Paint(Glaze),
            Drum(0.15f, 0.01f, bevel: 0).At(0, 1.06f, 0).Paint(Palette.Ink),
            Ring(0.17f, 0.05f, 16).At(0, 1.06f, 0).Paint(Palette.Blue.Glossy),
            Block(0.075f, 0.075f, 0.02f).Roll(45).At(0, 0.53f, 0.335f).Around(8).Paint(Palette.Yellow),
            Pipe(0.026f, new(0.12f, 0.95f, 0), new(0.29f, 0.98f, 0), new(0.35f, 0.86f, 0), new(0.27f, 0.72f, 0))
                .MirrorX()
                .Paint(Surfaces.Brass),
            Lathe([(0.22f, 0), (0.34f, 0.53f), (0.18f, 1.08f)], 8).Unseen(),
        ]
    );

    // A ring of lobes round a darker heart, which shows as a seam in each groove; it stands on its origin.
    private static readonly Model PumpkinModel = new(() =>
        Group(
                Ball(0.285f, 14).Scale(1, 0.55f, 1).Paint(Palette.Orange.Darker(0.35f)),
                Ball(0.2f, 12).Scale(0.62f, 1, 1).At(0, 0, 0.13f).Around(9).Paint(Palette.Orange.Glossy),
                Drum(0.055f, 0.04f).At(0, 0.14f, 0).Paint(Palette.Green.Darker(0.45f)),
                Pipe(0.032f, new(0, 0.15f, 0), new(0.01f, 0.24f, 0.01f), new(0.05f, 0.29f, -0.02f))
                    .Paint(Palette.Green.Darker(0.3f)),
                Ball(0.31f, 10).Scale(1, 0.64f, 1).Unseen().Solid()
            )
            .At(0, 0.2f, 0)
    );

    /// <summary>
    /// The streaks are 0.054 deep against the glass's 0.05, so they show 2 mm proud on both faces
    /// instead of flickering in the same plane. They are rolled as a group before they are moved,
    /// which keeps them parallel.
    /// </summary>
    private static readonly Model Pane = new(() =>
        [
            Box(1.6f, 1.9f, 0.05f, 0.012f).Paint(Palette.Sky.WithAlpha(0.5f).Glossy).Solid().On(0, 0.08f, 0),
            Group(Palette.White.WithAlpha(0.5f), Block(0.14f, 0.9f, 0.054f), Block(0.05f, 0.6f, 0.054f).At(0.2f, 0, 0))
                .Roll(-35)
                .At(-0.3f, 1.35f, 0),
        ]
    );

    /// <summary>
    /// A model of its own because it goes on a child object, apart from the glass that Shatters is
    /// called for. The rail spans 0.05 to 0.14 and so hides the pane's lower edge at 0.08.
    /// </summary>
    private static readonly Model PaneStand = new(() =>
        [
            Taper(0.14f, 0.24f, 0.7f, 0.14f, 0.16f).On(0.6f, 0, 0).MirrorX().Paint(Palette.Orange).Solid(),
            Box(1.66f, 0.09f, 0.11f).On(0, 0.05f, 0).Paint(Surfaces.Steel),
        ]
    );

    /// <summary>
    /// The term i * 7 % 4 gives 0, 3, 2, 1, which makes uneven icicles of 0.16, 0.40, 0.32 and
    /// 0.24. Each centre drops by half of the added length, so they all hang from 0.88, hidden in
    /// the snow that starts at 0.84. The unseen cube gives plain flat sides to collide with.
    /// </summary>
    private static readonly Model IceModel = new(() =>
        [
            Box(1, 0.96f, 1, 0.09f).On(0, 0, 0).Paint(Ice),
            Box(1.02f, 0.16f, 1.02f, 0.07f).On(0, 0.84f, 0).Paint(Glaze),
            Each(
                    4,
                    i =>
                        Cone(0.085f, 0.16f + i * 7 % 4 * 0.08f, sides: 5)
                            .Pitch(180)
                            .Scale(1, 1, 0.4f)
                            .At(i * 0.2f - 0.3f, 0.8f - i * 7 % 4 * 0.04f, 0.495f)
                )
                .Around(4)
                .Paint(Glaze),
            Block(0.05f, 0.3f, 0.004f).Roll(-40).At(0.2f, 0.3f, 0.5f).Row(2, x: 0.11f).Around(4).Paint(Glaze),
            Block(1, 1, 1).On(0, 0, 0).Unseen(),
        ]
    );

    /// <summary>
    /// Nine sides are 40 degrees each, so the yaw of 20 puts corners where the middles of the sides
    /// were. The face is placed by hand against the front as it then lies, at z 0.65 to 0.71; turn
    /// the stone further and the eyes and nose sink in or float. Only the stone is marked Solid,
    /// not the face or the cap.
    /// </summary>
    private static readonly Model BoulderModel = new(() =>
        [
            Lathe([(0.5f, 0), (0.72f, 0.25f), (0.72f, 0.7f), (0.5f, 1.05f), (0.2f, 1.15f)], 9)
                .Faceted()
                .Yaw(20)
                .Paint(Surfaces.Cliff)
                .Solid(),
            Group(
                Palette.Ink,
                Pipe(0.022f, new(0.1f, 0.66f, 0.69f), new(0.2f, 0.6f, 0.69f), new(0.32f, 0.66f, 0.65f)).MirrorX(),
                Ball(0.06f).Scale(1, 1.2f, 0.5f).At(0, 0.36f, 0.7f)
            ),
            Lump(0.1f).At(0, 0.53f, 0.71f).Paint(Palette.Stone.Darker(0.1f)),
            Group(
                    Ring(0.44f, 0.14f, 12).Paint(Palette.White),
                    Cone(0.44f, 0.36f, 0.2f, 12).On(0, 0, 0).Paint(Palette.Blue),
                    Rod(new(-0.02f, 0.3f, 0), new(0.52f, 0.42f, 0), 0.19f, 0.03f).Paint(Palette.Blue),
                    Ball(0.1f).At(0.55f, 0.4f, 0).Paint(Palette.White)
                )
                .Roll(-8)
                .At(0.03f, 1.07f, 0),
        ]
    );

    public static readonly Template Vase = Prop(
        "vase",
        "Vase",
        Shelf.Breakables,
        Stuff.Pottery,
        vase =>
        {
            // The weight sits at 0.35, a third of the way up, which helps a tall vase to stay
            // upright.
            vase.Solid(VaseModel, mass: 8).CenterOfMass = Vector3.Up * 0.35f;
            vase.Add(new Health { MaxHp = 3 });
            vase.Shatters(Substance.Shell, pieces: 20, inside: Palette.Orange.Darker(0.15f));
        }
    );

    public static readonly Template Pumpkin = Prop(
        "pumpkin",
        "Pumpkin",
        Shelf.Breakables,
        Stuff.Fruit,
        pumpkin =>
        {
            // The drag on its spin slows a round thing that would otherwise roll on for long.
            pumpkin.Solid(PumpkinModel, mass: 8).AngularDrag = 1;
            pumpkin.Add(new Health { MaxHp = 5 });
            pumpkin.Shatters(Substance.Solid, pieces: 10, inside: Color.Mix(Palette.Orange, Palette.Yellow, 0.55f));
        },
        formerIds: ["melon"]
    );

    public static readonly Template GlassPane = Prop(
        "glass_pane",
        "Glass pane",
        Shelf.Breakables,
        Stuff.Glass,
        glass =>
        {
            // No mass is passed here or for the stand, because one Body, added below, carries
            // both.
            glass.Solid(Pane);
            glass.AddChild("Stand").Solid(PaneStand);
            // The pane reaches up to 1.98, so a centre of mass at 0.5 keeps it from tipping at a
            // touch.
            glass.Add(new Body { Mass = 10, CenterOfMass = Vector3.Up * 0.5f });
            glass.Add(new Health { MaxHp = 1 });
            // Slower than the default burst of 2.5, so that the shards drop more than they fly.
            glass.Shatters(Substance.Sheet, pieces: 28, inside: Palette.White.WithAlpha(0.9f), burstSpeed: 1.5f);
        }
    );

    public static readonly Template IceBlock = Prop(
        "ice_block",
        "Ice block",
        Shelf.Breakables,
        Stuff.Glass,
        ice =>
        {
            ice.Solid(IceModel, mass: 30);
            // Has to follow Solid, which gives the block its shape; friction this low lets it
            // slide at a push.
            ice.Require<Collider>().Friction = 0.01f;
            ice.Add(new Health { MaxHp = 25 });
            ice.Shatters(Substance.Solid, pieces: 18, inside: Ice);
        }
    );

    /// <summary>Where a map has put it, nothing can shift it. A copy from the spawn menu rolls like any stone.</summary>
    public static readonly Template DozyBoulder = Prop(
        "dozy_boulder",
        "Dozy boulder",
        Shelf.Breakables,
        Stuff.Stone,
        boulder =>
        {
            boulder.Solid(BoulderModel, mass: 120);
            // Even the full 80 of Blast.Large leaves 70, so one blast does not break it.
            boulder.Add(new Health { MaxHp = 150 });
            boulder.Shatters(Substance.Solid, pieces: 16, inside: Palette.Stone);
            boulder.Add<PhysicSleepComponent>();
        }
    );

    /// <summary>
    /// A new prop has to be added here too, or whoever goes through All will miss it.
    /// </summary>
    public static IEnumerable<Template> All => [Vase, Pumpkin, GlassPane, IceBlock, DozyBoulder];
}
