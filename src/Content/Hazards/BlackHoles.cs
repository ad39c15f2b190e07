/*
 * Builds black holes: two for the spawn menu, which hover over a stand, and a short-lived one that
 * has none. They share Open, which puts the body, trigger, pull, death effect and sound on the
 * root, and then has a Vortex draw itself on a child. A Vortex is one colour scheme with its
 * models, shared by the holes that use it. The animation finds its parts by the names that ShowOn
 * gives them, so the two must change together.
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
using Brindlecove.Game.Characters.Death;
using Brindlecove.Game.Weapons.Expiry;
using Brindlecove.Game.World.Hazards;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Hazards;

/// <summary>A hole's origin is its middle. Those of the spawn menu hover over a stand, by which they can be picked up.</summary>
public static class BlackHoles
{
    /// <summary>
    /// Radius of the trigger, from which the orbit radius (7.5) and the ring where the motes start
    /// (4.55) follow.
    /// </summary>
    private const float Reach = 6.5f;
    /// <summary>
    /// The stand is modelled from its foot up and then lowered by this much, which keeps the hole's
    /// origin in its middle.
    /// </summary>
    private const float Hover = 2.3f;
    /// <summary>
    /// Radius of the dark ball and of removal alike, so that things vanish where the drawn surface
    /// is.
    /// </summary>
    private const float Core = 0.62f;

    private static readonly Vortex Violet = new(Palette.Purple, Palette.Pink);
    private static readonly Vortex Green = new(Palette.Teal, Palette.Lime);

    /// <summary>
    /// Whole turns let the loop close without a jump: 720 degrees in 3 seconds for the arms, half
    /// that for the motes. The roll lags behind the pitch, so the disc's tilt travels round instead
    /// of rocking along one line.
    /// </summary>
    private static readonly AnimatorController Whirling = new(m =>
    {
        m.State(
            Clip.Loop(
                "Whirl",
                3,
                c =>
                    c.Spin("Arms", yaw: -720)
                        .Spin("Motes", yaw: -360)
                        .Pulse("Core", 0.06f, 0.06f, 0.06f, cycles: 4)
                        .Swing("Disc", pitch: 7)
                        .Swing("Disc", roll: 7, lag: 0.25f)
            )
        );
    });

    public static readonly Template Plain = Recipes.Entry(
        "black_hole",
        "Black hole",
        Shelf.Machines,
        hole => hole.OnStand(Violet, onlyPrey: false)
    );

    /// <summary>Swallows foes and dummies, and leaves all else alone.</summary>
    public static readonly Template Picky = Recipes.Entry(
        "picky_hole",
        "Foe gulper",
        Shelf.Machines,
        hole => hole.OnStand(Green, onlyPrey: true)
    );

    /// <summary>What a shot opens, for a few seconds. It looks best some 2 m off what was hit.</summary>
    public static readonly Template Passing = new(
        "Passing black hole",
        hole =>
        {
            hole.Open(Violet, onlyPrey: false);
            // Looks up the child that Open adds, and so comes after it.
            hole.Add<Opening>();
            hole.Add(new LifeTimeComponent { LifeTime = 4 });
        }
    );

    private static void OnStand(this SceneObject hole, Vortex look, bool onlyPrey)
    {
        hole.Solid(look.Stand);
        hole.Open(look, onlyPrey);
    }

    private static void Open(this SceneObject hole, Vortex look, bool onlyPrey)
    {
        hole.Add(new Body { IsKinematic = true });
        hole.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        hole.Add<CollisionCollector>();
        hole.Add(
            new BlackHole
            {
                AttractionSpeed = 2.6f,
                OrbitSpeed = 26,
                OrbitRadius = Reach + 1,
                RemoveRadius = Core,
                OnlyPrey = onlyPrey,
            }
        );
        hole.Add(
            new DieEffectComponent
            {
                EffectData = new SpawnEffectData(HazardEffects.Implosion, FlourishEffects.Seconds),
                SoundDataType = SoundTable.Implosion,
            }
        );
        hole.SoundsWhenPlaced(
            new SoundSource
            {
                Clip = HazardSounds.Vortex,
                Loops = true,
                SpatialBlend = 1,
            }
        );
        look.ShowOn(hole.AddChild("Vortex"));
    }

    private sealed class Vortex(Color deep, Color bright)
    {
        private static readonly Model Dark = new(() => Ball(Core, sides: 24).Paint(Palette.Ink.Darker(0.85f)));

        /// <summary>
        /// The bright arms are turned by 60 degrees to fall midway between the deep ones, which
        /// stand 120 apart, and lie 0.03 higher so that overlapping faces do not coincide.
        /// </summary>
        private readonly Model _arms = new(() =>
            [
                Ring(Core + 0.1f, 0.12f, sides: 28).Paint(bright.Lighter(0.6f).Glowing),
                Arm(deep, reach: 2.3f, width: 0.42f).Around(3),
                Arm(bright, reach: 1.7f, width: 0.24f).At(0, 0.03f, 0).Around(3).Yaw(60),
            ]
        );

        /// <summary>
        /// The balls on the prongs sit 1.22 above the foot, which is 1.08 below the origin once
        /// lowered, and so clear the core, whose underside is at 0.62 below.
        /// </summary>
        public Model Stand { get; } =
            new(() =>
                Group(
                        Drum(0.95f, 0.22f).On(0, 0, 0).Paint(Surfaces.Hazard),
                        Cone(0.78f, 0.4f, topRadius: 0.5f).On(0, 0.22f, 0).Paint(Surfaces.Iron),
                        Drum(0.4f, 0.08f).On(0, 0.6f, 0).Paint(bright.Glowing),
                        Group(
                                Pipe(0.07f, new(0, 0.3f, 0.6f), new(0, 0.7f, 0.95f), new(0, 1.15f, 0.8f))
                                    .Paint(Surfaces.Steel),
                                Ball(0.14f).At(0, 1.22f, 0.77f).Paint(deep.Glowing)
                            )
                            .Around(3),
                        Drum(0.9f, 0.65f, bevel: 0, sides: 8).On(0, 0, 0).Unseen()
                    )
                    .At(0, -Hover, 0)
            );

        public void ShowOn(SceneObject vortex)
        {
            vortex.Add(new Animator { Controller = Whirling });
            vortex.AddChild("Core").Show(Dark);
            var disc = vortex.AddChild("Disc");
            disc.LocalEuler = new Vector3(16, 0, 12);
            // Spinning inside the tilted disc, the arms turn about its leaning axis and not about
            // the vertical.
            disc.AddChild("Arms").Show(_arms).CastsShadow = false;
            vortex.AddChild("Motes").Add(Motes());
            vortex.Add(Rings());
        }

        /// <summary>A band that winds outwards from the core, and narrows to a point.</summary>
        private static Shape Arm(Color color, float reach, float width)
        {
            const int Steps = 14;
            // Neighbouring slabs share an edge, which leaves no gaps. The corners run round the
            // outline, so that it does not cross itself.
            return Each(Steps, i => Slab(0.04f, [Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1)]))
                .Paint(color.Glowing);

            (float, float) Edge(int step, int side)
            {
                var share = (float)step / Steps;
                // The square keeps the band close to the core at first, and the sine makes it
                // widest halfway. For reach 2.3 and width 0.42, step 7 has share 0.5: the middle
                // lies at 0.72 + 1.58 * 0.25 = 1.115, and the edges 0.22 to either side. The 0.05
                // leaves the ends a sliver of width.
                var radius =
                    float.Lerp(Core + 0.1f, reach, share * share)
                    + side * width / 2 * (0.05f + MathF.Sin(share * MathF.PI));
                var point = Quaternion.Yaw(share * 200) * Vector3.Forward * radius;
                return (point.X, point.Z);
            }
        }

        /// <summary>
        /// The negative speed draws the motes in: within 1.1 seconds they cover 3.7 to 4.6 of the
        /// 4.55 between their ring and the middle.
        /// </summary>
        private ParticleEmitter Motes() =>
            new()
            {
                Look = ParticleLook.Streak,
                Loops = true,
                IsLocal = true,
                Rate = 40,
                Shape = EmitterShape.Ring(Reach * 0.7f).Upwards,
                Speed = (-4.2f, -3.4f),
                Size = (0.06f, 0.13f),
                SizeOverLife = Sizing.Billow,
                Lifetime = 1.1f,
                Colors = [deep, bright, Palette.White],
            };

        /// <summary>
        /// Halos shrink from 5 to 1.2, just under the core's width of 1.24, and fade in so that
        /// they do not pop up.
        /// </summary>
        private ParticleEmitter Rings() =>
            new()
            {
                Look = ParticleLook.Halo,
                Loops = true,
                IsLocal = true,
                Rate = 1.6f,
                Size = 5,
                SizeOverLife = Curve.Smooth((0, 1), (1, 0.24f)),
                Lifetime = 1.25f,
                Colors = [bright],
                ColorOverLife = Gradient.Through(Color.White.WithAlpha(0), Color.White.WithAlpha(0.8f)),
            };
    }

    /// <summary>Levels the hole, whose spiral would otherwise lead through the floor, and lets it swell from nothing.</summary>
    private sealed class Opening : Component
    {
        protected override void OnCreated()
        {
            SceneObject.Rotation = Quaternion.Identity;
            var vortex = SceneObject.RequireChild("Vortex");
            // Only the drawing swells; the trigger on the root has its full reach from the start.
            vortex.LocalScale = new Vector3(0.05f);
            vortex.TweenScale(Vector3.One, 0.35f).Eased(Ease.Overshoot);
        }
    }
}
