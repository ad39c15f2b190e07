/*
 * Makes the candle figures of hide-and-seek: six coloured bots and a limp, unlit body for the
 * player who is caught. Dipped shapes a figure from a wax colour, Bot gives it a mind, a name tag
 * and footprints, and Fallen gives it only a skeleton that starts limp. Static fields are set in
 * the order they are written, so Tallow must stay above Snuffed, which reads it at once.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Creatures.Figures;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.AI.Resting;
using Brindlecove.Game.Characters.Footsteps;
using Brindlecove.Game.Characters.Ragdolls;
using Brindlecove.Game.Modes.HideAndSeek.Survivors;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Modes.HideAndSeek;

/// <summary>Those who hide: little candles on legs, who would rather not be put out.</summary>
public static class Candles
{
    /// <summary>
    /// Faster than the moth's chase at 5.2, so a candle in flight gains about 0.7 m on her each
    /// second.
    /// </summary>
    private const float FleeingSpeed = 5.9f;
    /// <summary>
    /// The radius of the wax. The mouth, rim and drips are placed by it, but the cheeks are not:
    /// their offsets (0.18, 0.225) come to 0.288 from the axis, and must be reworked if this
    /// changes.
    /// </summary>
    private const float Girth = 0.29f;

    /// <summary>The player's.</summary>
    public static readonly Color Tallow = Palette.White;

    /// <summary>
    /// One print holds both feet, 0.75 m apart along the path. That is half the MinDistance of 1.5
    /// at which bots leave prints, so left and right follow at even steps.
    /// </summary>
    private static readonly Model Soles = new(() =>
        Group(Palette.White.Glowing, Sole.Yaw(8).At(0.16f, 0.07f, 0.1f), Sole.Yaw(-8).At(-0.16f, 0.07f, -0.65f))
    );

    private static readonly Template Footprints = new(
        "Footprints",
        prints => prints.Add(new FootstepEffect { Renderer = prints.Show(Soles) })
    );

    /// <summary>
    /// The behaviours compete by score, so a candle goes about its work until there is something to
    /// flee.
    /// </summary>
    private static readonly Mind Timid = new()
    {
        Side = BattleSide.Allies,
        Hp = 100,
        Reach = 2,

        // It has no foes to look for, and must keep its mind on an object at the far end of the room.
        Foes = [],
        Notice = 1000,
        Behaviours = _ =>
            [
                new SurvivorRetreat
                {
                    // Worth twice the work below, so that flight wins when both are possible.
                    Scorers = Mind.Worth(20),
                    RetreatSpeed = FleeingSpeed,
                    RetreatTime = 4,
                    CheckDist = 9,
                },
                new InteractPOI
                {
                    Scorers = Mind.Worth(10),
                    InteractTriggerName = Cues.Work,
                    InteractTime = 6,
                },
                Minds.Chase(speed: 3.4f),
                Minds.IdleFor(Minds.Breather),
            ],
    };

    /// <summary>
    /// One template for each colour, built once when the class is first used.
    /// </summary>
    public static readonly IReadOnlyList<Template> Bots =
    [
        .. new[] { Palette.Red, Palette.Sky, Palette.Lime, Palette.Pink, Palette.Orange, Palette.Teal }.Select(Bot),
    ];

    /// <summary>Falls where the player was caught.</summary>
    public static readonly Template Snuffed = Fallen(Dipped(Tallow, isLit: false));

    /// <summary>
    /// The long front part ends at z -0.1275 and the heel begins at -0.14, which leaves the narrow
    /// gap of a shoe print.
    /// </summary>
    private static Shape Sole =>
        [Drum(0.085f, 0.01f, bevel: 0).Scale(1, 1, 1.5f), Drum(0.06f, 0.01f, bevel: 0).At(0, 0, -0.2f)];

    private static Shape Face =>
        [
            Ball(0.045f, sides: 8).Scale(1, 1.2f, 0.4f).At(0, -0.13f, Girth).Paint(Palette.Ink),
            Ball(0.05f, sides: 8)
                .Scale(1, 0.7f, 0.3f)
                .Yaw(38)
                .At(0.18f, -0.08f, 0.225f)
                .MirrorX()
                .Paint(Palette.Pink.Lighter(0.3f)),
        ];

    /// <summary>
    /// Drawn from its own base at 0. Dipped lifts it to 0.38, so that it hides the tip of the wick,
    /// which ends at 0.42.
    /// </summary>
    private static Shape Flame =>
        [
            Lathe([(0.02f, 0), (0.1f, 0.07f), (0.11f, 0.15f), (0.05f, 0.28f), (0, 0.4f)], sides: 8)
                .Paint(Palette.Yellow.Glowing),
            Ball(0.075f, sides: 8).At(0, 0.04f, 0).Paint(Palette.Orange.Glowing),
        ];

    /// <summary>
    /// Bots pass no key, which leaves their KeyView null.
    /// </summary>
    public static SurvivorComponent AddSurvivor(this SceneObject root, Color wax, SceneObject? key = null) =>
        root.Add(
            new SurvivorComponent
            {
                Color = wax,
                Icon = Icons.CandleFace.Texture,
                KeyView = key,
            }
        );

    private static Template Fallen(Biped toy) =>
        new("Snuffed candle", body => toy.AddSkeleton(body).Add(new RagdollHolder { StartsLimp = true }));

    private static Template Bot(Color wax)
    {
        // Made outside the lambda, so candles of one colour share a single figure.
        var toy = Dipped(wax, isLit: true);
        return new Template(
            "Candle",
            root =>
            {
                // Must come first: it gives the root its body, and AddNameTag below fails without
                // a child called Head.
                root.BringToLife(toy.Embody, Timid);
                root.AddSurvivor(wax);
                // The f matters: 1 / 4 in whole numbers would be 0.
                root.Add(new SurvivorMoveSpeedFix { SpeedMod = 1 / 4f });
                root.Add(new NicknameComponent { Text = AddNameTag(root, wax) });
                root.Add(
                    new SpawnFootstepEffect
                    {
                        Print = Footprints,
                        Color = wax,
                        MinDistance = 1.5f,
                        LifeTime = 9,
                    }
                );
            }
        );
    }

    /// <summary>
    /// Hangs a sign over the head that turns to the camera, and returns its label for the
    /// NicknameComponent to write on. The tint is a lighter shade of the wax.
    /// </summary>
    private static Label AddNameTag(SceneObject root, Color wax)
    {
        var sign = root.AddChild("Nickname");
        sign.Add(new Overhead(root.RequireChild("Head"), rise: 1.2f));
        sign.Add(new WorldCanvas { FacesCamera = true });
        return sign.AsArea().Sized(280, 44).Label("", Theme.Title).Tinted(wax.Lighter(0.45f));
    }

    /// <summary>
    /// Lit or not, the figure is the same but for the flame; an unlit one gets an empty shape in
    /// its place.
    /// </summary>
    private static Biped Dipped(Color wax, bool isLit) =>
        new()
        {
            Build = new()
            {
                Leg = 0.48f,
                Trunk = 0.46f,
                Arm = 0.46f,
                Chest = 0.28f,
                Waist = 0.26f,
                ArmGirth = 0.055f,
                LegGirth = 0.07f,
                Hand = 0.085f,
            },
            Outfit = new()
            {
                Skin = wax,
                Shirt = wax,
                Trousers = Palette.Ink,
                Gloves = Palette.White,
                Boots = wax.Lighter(0.4f),
                OnHead = [Stub(wax), Face, isLit ? Flame.At(0, 0.38f, 0) : []],
                OnHips =
                [
                    Lathe([(0.2f, -0.12f), (0.4f, -0.07f), (0.44f, 0), (0.4f, 0), (0.2f, -0.05f)], sides: 14)
                        .Paint(Surfaces.Brass),
                    Ring(0.09f, 0.035f, sides: 10).Roll(90).At(0, 0.03f, -0.48f).Paint(Surfaces.Brass),
                ],
            },
            Eyes = new() { Place = new(0.1f, 0.02f, 0.275f), Frown = -16 },
            Voice = Voice.Of("candle", 380, say => say),
            Bearing = new()
            {
                Pace = 0.42f,
                Stride = 50,
                ArmSwing = 55,
                Waddle = 7,
            },
            Moves = bearing => [bearing.Work()],
            HatHeight = 0.5f,
        };

    /// <summary>
    /// Six drips in lengths 0.16, 0.26 and 0.36, twice over, at 55 to 305 degrees. The 110 degrees
    /// left free are at the front, where the face is.
    /// </summary>
    private static Shape Stub(Color wax) =>
        [
            Drum(Girth, 0.58f, sides: 14).Paint(wax),
            Group(
                wax.Lighter(0.5f),
                Ring(Girth - 0.02f, 0.09f, sides: 14).At(0, 0.28f, 0),
                Each(6, i => Drip(0.16f + i % 3 * 0.1f).Yaw(55 + i * 50))
            ),
            Rod(new(0, 0.28f, 0), new(0.015f, 0.42f, 0), 0.018f).Paint(Palette.Ink),
        ];

    /// <summary>
    /// Lowering the centre by half the length keeps the tops level under the rim: a drip of 0.16 is
    /// centred at 0.22, one of 0.36 at 0.12.
    /// </summary>
    private static Shape Drip(float length) =>
        Capsule(0.045f, length, sides: 6).At(0, 0.3f - length / 2, Girth - 0.01f);
}
