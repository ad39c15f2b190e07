/*
 * Builds two props that put out others: a toy dispenser and a tent that sends foes into battle.
 * Both go through Delivers, which gives the root its collision and ObjectSpawner, and hangs the
 * model on a child called "Shell" for the animator to squash. When the spawner reports an arrival,
 * the handler there plays the squash, a puff and a sound. The tent also has health, which each
 * delivery wears down.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Creatures.Figures;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.Props;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Cutting;
using Brindlecove.Engine.Effects;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.World.Hazards;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Hazards;

/// <summary>Both put their things out in front, just off the floor.</summary>
public static class Spawners
{
    private static readonly Color[] Sweets =
    [
        Palette.Red,
        Palette.Yellow,
        Palette.Teal,
        Palette.Pink,
        Palette.Blue,
        Palette.Lime,
        Palette.Orange,
    ];

    /// <summary>
    /// The 17 sweets lie in layers of six, six and five, since i / 6 is a whole-number division:
    /// heights 1.72, 1.99 and 2.26. Six steps of 62 degrees make 372, so each layer starts 12
    /// degrees further round than the last, and the balls do not stack in columns.
    /// </summary>
    private static readonly Model Machine = new(() =>
        Group(
            Palette.Red.Glossy,
            Drum(0.85f, 0.16f).On(0, 0, 0).Paint(Palette.White),
            Cone(0.75f, 1.3f, topRadius: 0.55f).On(0, 0.15f, 0).Solid(),
            Drum(0.64f, 0.14f).On(0, 1.4f, 0).Paint(Surfaces.Brass),
            Tube(0.3f, 0.5f, wall: 0.06f).AlongZ().At(0, 0.55f, 0.65f).Paint(Surfaces.Brass),
            Drum(0.25f, 0.05f).AlongZ().At(0, 0.55f, 0.73f).Paint(Palette.Ink),
            Lettering.Board("TOYS", 0.15f, Palette.Blue).At(0, 1.14f, 0.6f),
            Each(
                17,
                i =>
                    Ball(0.19f)
                        .At(0, 1.72f + i / 6 * 0.27f, 0.36f + i / 6 * 0.06f)
                        .Yaw(i * 62)
                        .Paint(Sweets[i % Sweets.Length].Glossy)
            ),
            Ball(0.78f, sides: 20).At(0, 2.15f, 0).Paint(Surfaces.Glass).Solid(),
            Dome(0.42f).Scale(1, 0.6f, 1).At(0, 2.8f, 0),
            Ball(0.1f).At(0, 3.1f, 0).Paint(Surfaces.Brass)
        )
    );

    /// <summary>
    /// Two sets of six stripes, one turned by 30 degrees, close the circle of twelve. The orange
    /// balls are turned by 15 to sit on the seams between them.
    /// </summary>
    private static readonly Model Tent = new(() =>
        [
            Stripes(Palette.Purple),
            Stripes(Palette.Ink.Lighter(0.1f)).Yaw(30),
            Ball(0.17f).At(0, 1.92f, 1.42f).Around(12).Yaw(15).Paint(Palette.Orange),
            Group(Block(1.1f, 1.15f, 0.3f).On(0, 0, 0), Drum(0.55f, 0.3f).AlongZ().At(0, 1.15f, 0))
                .At(0, 0, 1.2f)
                .Paint(Palette.Ink.Darker(0.7f)),
            Ball(0.12f).Scale(1.3f, 0.6f, 0.3f).Roll(22).At(0.2f, 1.15f, 1.36f).MirrorX().Paint(Palette.Yellow.Glowing),
            Rod(new(0, 3, 0), new(0, 3.8f, 0), 0.035f).Paint(Surfaces.Iron),
            Extrusion(0.04f, [(0, 3.35f), (0.75f, 3.57f), (0, 3.8f)]).Paint(Palette.Red),
            Drum(1.3f, 2.3f, bevel: 0, sides: 8).On(0, 0, 0).Unseen(),
        ]
    );

    /// <summary>
    /// Shared by both props, and works on the one child "Shell", which Delivers has to create under
    /// that name.
    /// </summary>
    private static readonly AnimatorController Moves = new(m =>
    {
        m.State(Clip.Loop("Wait", 2.4f, c => c.Pulse("Shell", -0.008f, 0.014f, -0.008f)));
        // Squashes, stretches and settles within 0.45 seconds, then goes back to waiting. The
        // scale returns to rest at the end so that the change of state does not show.
        m.State(
                Clip.Once(
                    "Deliver",
                    0.45f,
                    c =>
                    {
                        c.At(0.08f).Scale("Shell", 1.14f, 0.84f, 1.14f);
                        c.At(0.24f).Scale("Shell", 0.94f, 1.08f, 0.94f);
                        c.AtEnd().Rest();
                    }
                )
            )
            .OnTrigger()
            .Then("Wait");
    });

    public static readonly Template Dispenser = Recipes.Entry(
        "dispenser",
        "Toy dispenser",
        Shelf.Machines,
        machine =>
            machine.Delivers(
                Machine,
                new ObjectSpawner
                {
                    SpawnDatas =
                    [
                        new(Toys.BeachBall, 3),
                        new(Toys.BouncyBall, 3),
                        new(Toys.Dice, 2),
                        new(Toys.RubberDuck),
                        new(Breakables.Pumpkin),
                    ],
                    SpawnPoints = machine.Doorsteps(ahead: 1.9f, height: 0.5f),
                    MaxSpawnCount = 8,
                    SpawnTimeMin = 1.2f,
                    SpawnTimeMax = 2,
                }
            )
    );

    /// <summary>Sends out foes during a battle, until it is knocked down or has worn itself out on ten of them.</summary>
    public static readonly Template Den = Recipes.Entry(
        "den",
        "Rascals' tent",
        Shelf.Machines,
        tent =>
        {
            // Of the 250 health set below, each spawn costs 25, which gives the ten foes if
            // nothing else hurts the tent. After 100 damage from elsewhere, only six are left.
            // Change the two numbers together.
            tent.Delivers(
                Tent,
                new ObjectSpawner
                {
                    SpawnDatas = [new(Walkers.Brawler, 2), new(Walkers.Shooter)],
                    SpawnPoints = tent.Doorsteps(ahead: 2.3f, height: 0.15f),
                    MaxSpawnCount = 3,
                    SpawnTimeMin = 3,
                    SpawnTimeMax = 5,
                    SelfDamageOnSpawn = 25,
                    ActivateOnBattle = true,
                }
            );
            tent.Add(new Health { MaxHp = 250 });
            // The root lies on the ground, so a raised child gives others the middle of the tent
            // to aim at instead of its foot.
            tent.Add(
                new Targetable { Side = BattleSide.Enemies, AimPoint = tent.AddChild("Aim point", Vector3.Up * 1.3f) }
            );
            // Clears the flagpole, which ends at 3.8.
            tent.AddHealthBar(height: 4.1f, Palette.Red);
            tent.DiesWith(FlourishEffects.Poof, SoundTable.WoodBreak);
            tent.Shatters(Substance.Shell, pieces: 14, inside: Palette.Ink);
        }
    );

    /// <summary>
    /// Makes three children in a row, in the middle and 1.5 to either side. They share one name, so
    /// they are passed on by reference and not looked up. The distance ahead has to clear the
    /// model: the tent's eaves reach 1.45, and its steps lie at 2.3.
    /// </summary>
    private static SceneObject[] Doorsteps(this SceneObject spawner, float ahead, float height) =>
        [.. new[] { 0, -1.5f, 1.5f }.Select(aside => spawner.AddChild("Doorstep", new Vector3(aside, height, ahead)))];

    private static void Delivers(this SceneObject root, Model model, ObjectSpawner spawner)
    {
        // Collision goes on the root and the picture on a child, so the squash does not alter what
        // things bump into.
        root.Collide(model.Shape);
        root.AddChild("Shell").Show(model);
        root.Add<CollisionCollector>();
        var animator = root.Add(new Animator { Controller = Moves });
        // Runs once for each arrival. The trigger bears the name of the state that it starts, so
        // renaming one means renaming the other.
        root.Add(spawner).Spawned += arrival =>
        {
            animator.SetTrigger("Deliver");
            FlourishEffects.Poof.PlayAt(arrival.Position + Vector3.Up / 2, scale: 0.7f);
            SoundSource.PlayAt(HazardSounds.Delivery, arrival.Position);
        };
    }

    /// <summary>Every other one of the tent's twelve lengths of cloth.</summary>
    private static Shape Stripes(Color color)
    {
        // Tangent of 15 degrees, half of a stripe's share of 30. An edge at radius 1.3 is thus
        // 0.35 wide to either side of its middle, and meets its neighbours exactly.
        const float Spread = 0.268f;
        // The wall is a wedge that runs in to the tent's axis. The roof starts 0.05 below the
        // wall's top and reaches 0.15 further out, so it overlaps the wall and leaves no slit.
        return Group(
                Hull([.. Edge(1.3f, 0), .. Edge(1.3f, 2), Vector3.Zero, Vector3.Up * 2]),
                Hull([.. Edge(1.45f, 1.95f), Vector3.Up * 1.95f, Vector3.Up * 3.1f])
            )
            .Around(6)
            .Paint(color);

        static Vector3[] Edge(float radius, float y) =>
            [new(-radius * Spread, y, radius), new(radius * Spread, y, radius)];
    }
}
