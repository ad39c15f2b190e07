/*
 * Models a harpoon gun, its clips and the head it fires, and assembles them. Build hangs the parts
 * on a hull, passes them to Brandish with the clips, and after that adds the outlet, the Harpoon
 * and the Winch. The Harpoon's state drives the rest: while it is Shoot, the gun counts as
 * working, the ratchet sounds and the docked plunger is hidden. The fired head is a separate
 * object made from the Head template, and its Flight component shows and swells the plunger while
 * it is launched.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Sounds;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Weapons.Harpoons;
using Brindlecove.Game.World.Hazards;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Weapons.Firearms.Gunsmith;

namespace Brindlecove.Content.Weapons.Gadgets;

/// <summary>The harpoon: a bath toy with a sink plunger for a tusk, and a reel on its flank.</summary>
internal static class Narwhal
{
    private const float Axis = 0.105f;

    /// <summary>How much larger the plunger is in flight, where it has to be seen from far away.</summary>
    private const float Swell = 3.5f;

    /// <summary>
    /// Where the docked plunger sits, (0, 0.115, 0.32) on the hull. Its handle reaches 0.15 back,
    /// to z 0.17, inside the brass sleeve that ends at 0.185, so moving this point forward can pull
    /// the handle out of the sleeve.
    /// </summary>
    private static readonly Vector3 Cup = new(0, Axis + 0.01f, 0.32f);
    private static readonly Surface Skin = Palette.Blue.Glossy;

    /// <summary>
    /// The three spots shrink and slide down the back as i grows: radii 0.007, 0.006 and 0.005,
    /// with drops of 0, 0.0025 and 0.01.
    /// </summary>
    private static readonly Model Whale = new(() =>
        [
            PistolGrip(Palette.Ink),
            Lathe(
                    [
                        (0.012f, -0.1f),
                        (0.03f, -0.06f),
                        (0.05f, 0),
                        (0.06f, 0.07f),
                        (0.056f, 0.12f),
                        (0.038f, 0.155f),
                        (0.012f, 0.168f),
                    ],
                    sides: 16
                )
                .AlongZ()
                .At(0, Axis, 0)
                .Paint(Skin),
            Ball(0.05f, sides: 14).Scale(1.08f, 0.85f, 2).At(0, Axis - 0.02f, 0.065f).Paint(Palette.White.Glossy),
            Round(0.018f, Cup.Y, 0.15f, 0.185f).Paint(Surfaces.Brass),
            Group(
                    Ball(0.016f, sides: 10).At(0.047f, Axis + 0.02f, 0.115f).Paint(Palette.White),
                    Ball(0.009f, sides: 8).At(0.057f, Axis + 0.022f, 0.116f).Paint(Palette.Ink),
                    Ball(0.025f, sides: 10)
                        .Scale(1.2f, 0.25f, 0.7f)
                        .Roll(-30)
                        .Yaw(25)
                        .At(0.07f, Axis - 0.03f, 0.08f)
                        .Paint(Skin),
                    Each(
                            3,
                            i =>
                                Ball(0.007f - i * 0.001f, sides: 6)
                                    .At(0.018f, Axis + 0.052f - i * i * 0.0025f, 0.06f - i * 0.026f)
                        )
                        .Paint(Palette.Sky)
                )
                .MirrorX(),
        ]
    );

    /// <summary>
    /// The origin is the root of the tail, because the clips swing this part about it. One fluke is
    /// moved out, yawed and pitched before it is mirrored, so the pair stays symmetrical.
    /// </summary>
    private static readonly Model Flukes = new(() =>
        Group(
            Skin,
            Rod(new(0, 0, 0.01f), new(0, 0.025f, -0.025f), 0.015f, 0.008f),
            Ball(0.026f, sides: 10)
                .Scale(1.2f, 0.28f, 0.65f)
                .At(0.026f, 0, 0)
                .Yaw(30)
                .Pitch(35)
                .At(0, 0.027f, -0.026f)
                .MirrorX()
        )
    );

    /// <summary>
    /// Built round the upright axis and then laid along x, the axis that the pitch spin of the Work
    /// clip turns about. The red handle is off centre, which makes the turning visible.
    /// </summary>
    private static readonly Model Reel = new(() =>
        Group(
                Drum(0.026f, 0.024f, sides: 12).Paint(Palette.Sand),
                Drum(0.034f, 0.005f, sides: 14).At(0, 0.014f, 0).MirrorY().Paint(Palette.Yellow.Glossy),
                Capsule(0.007f, 0.028f, sides: 8).At(0.022f, -0.026f, 0).Paint(Palette.Red.Glossy)
            )
            .AlongX()
    );

    private static readonly Model Plunger = new(() =>
        [
            Round(0.008f, 0, -0.15f, -0.02f).Paint(Palette.Wood),
            Lathe(
                    [(0.012f, -0.045f), (0.014f, -0.028f), (0.032f, -0.016f), (0.04f, 0.004f), (0.044f, 0.012f)],
                    sides: 16
                )
                .AlongZ()
                .Paint(Palette.Red.Glossy),
        ]
    );

    private static readonly AnimatorController Moves = Gadgetry.Moves(
        Clip.Loop("Idle", 2.4f, c => c.Swing("Flukes", pitch: 10)),
        Clip.Loop(
            "Work",
            0.3f,
            c => c.Spin("Reel", pitch: 360).Swing("Flukes", pitch: 30).Bob(Gadgetry.Hull, z: 0.003f, cycles: 3)
        ),
        Clip.Once(
            "Attack",
            0.4f,
            c =>
            {
                // The kick takes 0.06 seconds, and the other 0.34 of the clip bring the hull back
                // to rest.
                c.At(0.06f, Ease.Out).Move(Gadgetry.Hull, z: -0.06f).Turn(Gadgetry.Hull, -9);
                c.AtEnd().Rest();
            }
        )
    );

    private static readonly Template Head = new(
        "Plunger",
        head =>
        {
            head.Layer = Layers.PlayerProjectile;
            // Kinematic and without gravity, so neither forces nor falling bend its flight.
            // Continuous detection keeps a fast head from passing through thin things between two
            // physics steps.
            head.Add(
                new Body
                {
                    Mass = 0.5f,
                    UsesGravity = false,
                    IsContinuous = true,
                    IsKinematic = true,
                    Locks = AxisLocks.Rotation,
                }
            );
            // Starts disabled, so a head that has only been created touches nothing.
            head.Add(new SphereCollider { Radius = 0.12f, Enabled = false });
            head.Add<CollisionCollector>();
            head.Add<IgnoreBlackHole>();
            head.Add<IgnoreMeatGrinder>();
            var wake = head.AddChild("Wake");
            wake.Add(
                new Trail
                {
                    Duration = 0.18f,
                    Width = 0.16f,
                    WidthCurve = Sizing.Taper,
                    Color = Palette.White.WithAlpha(0.5f),
                }
            );
            // A child of its own, so that Flight can scale the look without scaling the collider.
            // At the full swell of 3.5 the rim stands at 0.08 + 0.012 * 3.5 = 0.122, about the
            // collider's radius of 0.12.
            var look = head.Part("Look", Plunger, Vector3.Forward * 0.08f);
            head.Add(new Flight(head.Add(new HarpoonProjectile { Trail = wake }), look));
        }
    );

    public static void Build(SceneObject gun)
    {
        var hull = gun.Part(Gadgetry.Hull, Whale);
        hull.Part("Flukes", Flukes, new(0, Axis, -0.095f));
        hull.Part("Reel", Reel, new(-0.062f, Axis, 0.02f));
        var tusk = hull.Part("Tusk", Plunger, Cup);
        var spout = hull.AddChild("Blowhole", new Vector3(0, Axis + 0.06f, 0.09f)).Add(Spout());
        var animator = gun.Brandish(hull, Moves);

        // Made after Brandish, as Outlet requires. It keeps the cup's height but sits at z 0.18,
        // in the mouth of the sleeve, so the rope comes out of the gun and not off the plunger's
        // rim.
        var outlet = Outlet.On(hull, Cup with { Z = 0.18f });
        // Projectile and rope share one outlet: Holds pins point 0 of the cord to it in late
        // update and hands the same line back for the Rope property.
        var harpoon = gun.Add(
            new Harpoon
            {
                ProjectileSpeed = 22,
                ShootRange = 32,
                StopProjectileMoveBackRange = 2.8f,
                ProjectilePrefab = Head,
                SpawnProjectileDummy = outlet.SceneObject,
                Rope = outlet.Holds(outlet.SceneObject.AddCord(Palette.Sand, 0.022f), 0),
                Animator = animator,
                MuzzleFlash = spout,
                ShootSoundType = SoundTable.Twang,
            }
        );
        gun.WorksWhile(() => harpoon.State == HarpoonState.Shoot);
        gun.Add(new Winch(harpoon, tusk, gun.Hums(GadgetSounds.Ratchet)));
    }

    private static ParticleEmitter Spout() =>
        new()
        {
            Look = ParticleLook.Drop,
            PlaysWhenEnabled = false,
            IsLocal = true,
            Burst = 16,
            Shape = EmitterShape.Cone(22).Upwards,
            Speed = (0.5f, 1),
            Gravity = 3,
            Size = (0.008f, 0.018f),
            Lifetime = (0.35f, 0.55f),
            Colors = [Palette.Sky, Palette.White],
        };

    /// <summary>While the head is docked the gun shows a plunger of its own, drawn with the hands.</summary>
    private sealed class Winch(Harpoon harpoon, SceneObject tusk, SoundSource ratchet) : Component
    {
        protected override void OnLateUpdate()
        {
            var isOut = harpoon.State == HarpoonState.Shoot;
            // An active tusk means docked, so equal values mean that the two disagree. Docked with
            // isOut false, this returns at once. When the state turns to Shoot both are true, and
            // the code below hides the tusk and starts the ratchet once per change, not once per
            // frame.
            if (tusk.IsActive != isOut)
                return;
            tusk.SafeSetActive(!isOut);
            if (isOut)
                ratchet.Play();
            else
                ratchet.Stop();
        }
    }

    private sealed class Flight(HarpoonProjectile head, SceneObject look) : Component, IContactListener
    {
        public void OnContact(Contact contact)
        {
            SoundSource.PlayAt(GadgetSounds.Plop, contact.Point);
            ImpactEffects.Dust.PlayAt(contact.Point, scale: 0.6f);
        }

        protected override void OnLateUpdate()
        {
            look.SafeSetActive(head.IsLaunched);
            // In flight each frame closes a share of the gap between the present size and Swell,
            // and that share depends on the frame time. Off launch the size snaps back to 1, so
            // the next shot starts small again.
            var size = head.IsLaunched ? float.Mix(look.LocalScale.X, Swell, float.Approach(12, Time.Delta)) : 1;
            look.LocalScale = new Vector3(size);
        }
    }
}
