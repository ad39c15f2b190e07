/*
 * Makes balloons that pull a tied body upwards and pop when their health runs out. Of turns a
 * colour into a build action, and All applies it to six colours. A built balloon is a body without
 * gravity, a collider, a joint and a Balloon component that is given the joint and the line.
 * AddBalloon places one over a load and then ties it, in that order, since the tie needs the
 * placed object.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Props;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Death;
using Brindlecove.Game.World.Hazards;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Hazards;

/// <summary>Each lifts some 14 kg, so that two carry off a crate and five a creature. The origin is the knot.</summary>
public static class Balloons
{
    /// <summary>
    /// Radius and Middle describe the ball that the collider uses, from 0.2 to 1.04 above the knot.
    /// The skin takes its widest ring from Radius too, but its other rings are plain numbers and
    /// have to be changed by hand to match.
    /// </summary>
    private const float Radius = 0.42f;
    private const float Middle = 0.62f;

    /// <summary>
    /// Both clips find their target by the name Skin, so the child made in Of has to keep it.
    /// </summary>
    private static readonly AnimatorController Inflating = new(m =>
    {
        m.State(
                Clip.Once(
                    "Inflate",
                    0.35f,
                    c =>
                    {
                        // Springs from a fifth of its size to 1.15 at 0.22 seconds and settles at
                        // rest by 0.35, where Sway takes over.
                        c.At(0).Scale("Skin", 0.2f);
                        c.At(0.22f, Ease.Out).Scale("Skin", 1.15f);
                        c.AtEnd().Rest();
                    }
                )
            )
            .Then("Sway");
        // The pitch lags the roll by a quarter, so that the top goes round in a loop and doesn't
        // rock along one line.
        m.State(Clip.Loop("Sway", 2.6f, c => c.Swing("Skin", roll: 7).Swing("Skin", pitch: 5, lag: 0.25f)));
    });

    /// <summary>One of each colour. The first is in the spawn menu.</summary>
    public static readonly IReadOnlyList<Template> All =
    [
        Recipes.Entry("balloon", "Balloon", Shelf.Novelties, Of(Palette.Red)),
        .. new[] { Palette.Yellow, Palette.Teal, Palette.Blue, Palette.Pink, Palette.Purple }.Select(
            color => new Template("Balloon", Of(color))
        ),
    ];

    /// <summary>
    /// Relies on red being the first entry of All.
    /// </summary>
    public static Template Red => All[0];

    /// <summary>Ties a balloon to a point of a body, in a scene that is being built.</summary>
    public static void AddBalloon(this Scene scene, Template balloon, Body load, Vector3 point) =>
        scene.Place(balloon, point + Vector3.Up * 1.2f).Require<Balloon>().TieTo(load, point);

    private static Action<SceneObject> Of(Color color)
    {
        // Made outside the returned action, so that all balloons of a colour share one model and
        // one burst template.
        var (skin, burst) = (new Model(() => Skin(color)), HazardEffects.Burst(color));
        return balloon =>
        {
            balloon.AddChild("Skin").Show(skin);
            balloon.Add(new Animator { Controller = Inflating });
            // Without gravity its own 3 kg don't count against the lift. The high drag keeps a
            // loose balloon from racing off.
            balloon.Add(
                new Body
                {
                    Mass = 3,
                    Drag = 7,
                    AngularDrag = 6,
                    UsesGravity = false,
                }
            );
            balloon.Add(
                new SphereCollider
                {
                    Radius = Radius,
                    Center = Vector3.Up * Middle,
                    Friction = 0.1f,
                }
            );
            balloon.Add<CollisionCollector>();
            balloon.Add(new Health { MaxHp = 3 });
            // The burst shows at the child in the middle of the ball, since the object's own
            // origin is down at the knot. The time given, 3 seconds, is well over the 0.94 that
            // the scraps can last.
            balloon.Add(
                new DieEffectComponent
                {
                    EffectData = new SpawnEffectData(burst, FlourishEffects.Seconds),
                    EffectDummy = balloon.AddChild("Middle", Vector3.Up * Middle),
                    SoundDataType = SoundTable.Pop,
                }
            );
            // The force gives the lift: 140 / 9.81 is about 14.3 kg. The joint leaves the distance
            // free between 0.8 and 1.5, and AddBalloon starts at 1.2, so a newly tied balloon
            // doesn't jerk its load.
            balloon.Add(
                new Balloon
                {
                    Force = 140,
                    SpringJoint = balloon.Add(
                        new SpringJoint
                        {
                            Spring = 600,
                            Damper = 30,
                            MinDistance = 0.8f,
                            MaxDistance = 1.5f,
                        }
                    ),
                    RestorationLineSpeed = 12,
                    LineRenderer = balloon.Add(new Line { Width = 0.02f }),
                }
            );
            balloon.SoundsWhenPlaced(
                new SoundSource
                {
                    Clip = HazardSounds.Inflate,
                    SpatialBlend = 1,
                    PitchSpread = 0.15f,
                }
            );
        };
    }

    /// <summary>
    /// The lathe's pairs are radius and height, from the neck at 0.06 to the closed top at 1.08.
    /// The small cone is the knot at the origin. The three shiny spots are flattened, tilted and
    /// moved out before they are set around the axis; at height 0.87 the skin's radius is about
    /// 0.358, so their 0.355 puts them right at its surface. If the outline changes, they have to
    /// move with it.
    /// </summary>
    private static Shape Skin(Color color) =>
        [
            Lathe(
                    [
                        (0.03f, 0.06f),
                        (0.13f, 0.14f),
                        (0.27f, 0.3f),
                        (0.38f, 0.48f),
                        (Radius, 0.66f),
                        (0.39f, 0.82f),
                        (0.3f, 0.96f),
                        (0.16f, 1.05f),
                        (0, 1.08f),
                    ],
                    sides: 20
                )
                .Paint(color.Glossy with { Glow = 0.15f }),
            Cone(0.07f, 0.08f, topRadius: 0.025f).On(0, 0, 0).Paint(color.Darker(0.15f)),
            Ball(0.06f)
                .Scale(1, 1.5f, 0.25f)
                .Pitch(-28)
                .At(0, 0.87f, 0.355f)
                .Around(3)
                .Yaw(25)
                .Paint(color.Lighter(0.75f).Glowing),
        ];
}
