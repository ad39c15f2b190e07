/*
 * Builds vehicle weapons and the shots and flashes they spawn. Each Add method hangs a swivel on
 * the mount through AddGun, with the barrel and the muzzle side by side under it, and puts the
 * weapon component on the muzzle. The gatling and the launchers spawn a Shot and a Flash when they
 * fire, and their Fired event also kicks the barrel back. The ray gun has no projectile and hums
 * while its beam is on. Callers pass the weapons that come back to a controller or join two of
 * them with AddPair.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Props;
using Brindlecove.Content.Weapons;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.World.Vehicles.Weapons;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Vehicles;

/// <summary>The weapons that vehicles carry. Each is mounted by its breech, and its muzzle must clear the vehicle's solids.</summary>
public static class Ordnance
{
    /// <summary>
    /// The barrels are 0.95 long and centred at 0.75, so they end at 1.225 and the muzzle lies just
    /// beyond them. Change this together with the Barrels model.
    /// </summary>
    private const float GatlingLength = 1.25f;
    /// <summary>
    /// This is the tip of the Emitter model: its end ball sits at 1.02 with a radius of 0.08.
    /// </summary>
    private const float EmitterLength = 1.1f;

    public static readonly Template Pellet = Shot("Vehicle bullet", radius: 0.05f, Palette.Yellow);
    public static readonly Template Shell = Shot("Shell", radius: 0.16f, Palette.Orange, Blast.Medium);
    public static readonly Template Rocket = Shot("Firework", radius: 0.13f, Palette.Pink, Blast.Small);

    private static readonly Template Crack = Flash("Gatling flash", size: 0.8f, VehicleSounds.Rattle);
    private static readonly Template Boom = Flash("Cannon flash", size: 2.4f, VehicleSounds.Cannon);
    private static readonly Template Fizz = Flash("Rocket flash", size: 1.3f, VehicleSounds.Launch);

    private static readonly Model Barrels = new(() =>
        Group(
            Drum(0.17f, 0.45f).AlongZ().At(0, 0, 0.15f).Paint(Surfaces.Iron),
            Drum(0.04f, 0.95f, bevel: 0, sides: 6)
                .At(0.085f, 0, 0)
                .Around(5)
                .AlongZ()
                .At(0, 0, 0.75f)
                .Paint(Surfaces.Steel),
            Drum(0.15f, 0.07f).AlongZ().Row(2, z: 0.42f).At(0, 0, 0.87f).Paint(Surfaces.Brass)
        )
    );

    /// <summary>
    /// It is drawn standing up along Y and then laid along Z, the way that a muzzle faces. The
    /// rings shrink from 0.17 to 0.14 to 0.11 to follow the taper of the cone.
    /// </summary>
    private static readonly Model Emitter = new(() =>
        Group(
                Cone(0.15f, 1, topRadius: 0.05f).On(0, 0, 0).Paint(Palette.White.Glossy),
                Each(3, i => Ring(0.17f - 0.03f * i, 0.06f).At(0, 0.4f + 0.2f * i, 0)).Paint(Palette.Teal.Glowing),
                Ball(0.08f).At(0, 1.02f, 0).Paint(Palette.Sky.Glowing)
            )
            .AlongZ()
    );

    /// <summary>
    /// Unlike the other guns, the pod is centred on its mounting point. It reaches 0.45 forward and
    /// its rocket tips reach 0.67, so the muzzle at 0.9 is clear of them.
    /// </summary>
    private static readonly Model Pod = new(() =>
        Group(
                Drum(0.22f, 0.9f).Paint(Palette.White.Glossy),
                Drum(0.23f, 0.14f, bevel: 0).At(0, 0.2f, 0).Paint(Palette.Red),
                Cone(0.08f, 0.22f).On(0.11f, 0.45f, 0).Around(3).Paint(Palette.Pink)
            )
            .AlongZ()
    );

    extension(SceneObject mount)
    {
        public AVehicleWeapon AddGatling(Vector3 breech)
        {
            var gun = mount.AddGun("Gatling", Barrels, breech, GatlingLength);
            var weapon = gun.Muzzle.Add(
                new VehicleWeapon_MiniGun
                {
                    BulletPrefab = Pellet,
                    FlashPrefab = Crack,
                    ReleasePoint = gun.Muzzle,
                    Damage = 7,
                    ForceExplosion = 45,
                    ShootCD = 0.09f,
                    Spread = 0.014f,
                    StartVelocity = 110,
                    Lifetime = 1.2f,
                    HitEffectData = Bullets.LargeHit,
                }
            );
            // Five barrels stand 72 degrees apart, so a turn of 72 would look like no turn at all.
            // A step of 29 shows at each shot.
            weapon.Fired += () => gun.Barrel.LocalRotation *= Quaternion.Euler(0, 0, 29);
            return weapon.Recoiling(gun.Barrel, 0.08f);
        }

        public AVehicleWeapon AddCannon(Model barrel, Vector3 breech)
        {
            // The muzzle goes at the model's furthest Z, so the barrel must point along Z with its
            // breech at the origin. The tank's cannon ends at 1.55 + 0.36, which puts its muzzle
            // at 1.91.
            var gun = mount.AddGun("Cannon", barrel, breech, barrel.Bounds.Max.Z);
            return Launcher(gun.Muzzle, Shell, Boom, seconds: 0.9f, speed: 70).Recoiling(gun.Barrel, 0.55f);
        }

        public AVehicleWeapon AddRocketPod(Vector3 place)
        {
            var gun = mount.AddGun("Rocket pod", Pod, place, length: 0.9f);
            return Launcher(gun.Muzzle, Rocket, Fizz, seconds: 0.6f, speed: 55).Recoiling(gun.Barrel, 0.2f);
        }

        public AVehicleWeapon AddRayGun(Vector3 breech)
        {
            var muzzle = mount.AddGun("Ray gun", Emitter, breech, EmitterLength).Muzzle;
            // The hum starts switched off because it plays whenever it is enabled. The hook below
            // enables it while the beam fires, which starts and stops the sound.
            var hum = muzzle.Add(
                new SoundSource
                {
                    Clip = VehicleSounds.Ray,
                    Loops = true,
                    PlaysWhenEnabled = true,
                    Enabled = false,
                }
            );
            var weapon = muzzle.Add(
                new VehicleWeapon_Laser
                {
                    Beam = muzzle.AddLaser(Palette.Teal.Lighter(0.2f), width: 0.3f),
                    Damage = 4,
                    DamageIncrement = 1,
                    MaxDist = 90,
                }
            );
            muzzle.EachFrame(() => hum.Enabled = weapon.IsFire);
            return weapon;
        }

        /// <summary>One weapon on either side, on one trigger.</summary>
        public AVehicleWeapon AddPair(Func<Vector3, AVehicleWeapon> add, Vector3 right) =>
            mount.Add(new VehicleWeaponPack { Weapons = [add(right with { X = -right.X }), add(right)] });

        // The barrel and the muzzle are siblings, so recoil can slide the barrel without moving
        // the point that shots leave from. Turning the swivel carries both.
        private (SceneObject Barrel, SceneObject Muzzle) AddGun(string name, Model model, Vector3 breech, float length)
        {
            var swivel = mount.AddChild(name, breech, gun => gun.Add<Gunsight>());
            return (swivel.AddPiece("Barrel", model), swivel.AddChild("Muzzle", Vector3.Forward * length));
        }
    }

    // The shot bursts as it dies. A blast of the projectile's own would spare whatever is on no side, which all props are.
    private static VehicleWeapon_MiniGun Launcher(
        SceneObject muzzle,
        Template shot,
        Template flash,
        float seconds,
        float speed
    ) =>
        muzzle.Add(
            new VehicleWeapon_MiniGun
            {
                BulletPrefab = shot,
                FlashPrefab = flash,
                ReleasePoint = muzzle,
                Damage = 40,
                ShootCD = seconds,
                Spread = 0,
                StartVelocity = speed,
            }
        );

    /// <summary>
    /// Each shot throws the barrel back, and it creeps home at a speed that takes one cooldown: the
    /// cannon covers 0.55 in 0.9 seconds, so it is home as the next shot is due. The barrel's
    /// resting place must be the local origin, since that is where it is sent back to.
    /// </summary>
    private static VehicleWeapon_MiniGun Recoiling(this VehicleWeapon_MiniGun weapon, SceneObject barrel, float metres)
    {
        weapon.Fired += () => barrel.LocalPosition = Vector3.Back * metres;
        barrel.EachFrame(() =>
            barrel.LocalPosition = Vector3.MoveTowards(
                barrel.LocalPosition,
                Vector3.Zero,
                metres / weapon.ShootCD * Time.Delta
            )
        );
        return weapon;
    }

    /// <summary>
    /// The radius sets the other sizes too. A Shell of 0.16 is a capsule 0.8 long, with a trail
    /// 0.32 wide that lasts 0.24. The model is wrapped in Model.Once outside the builder, so that
    /// shots can share it.
    /// </summary>
    private static Template Shot(string name, float radius, Color color, Blast? blast = null)
    {
        var look = Model.Once(() => Capsule(radius, radius * 5, sides: 8).AlongZ().Paint(color.Lighter(0.4f).Glowing));
        return new(
            name,
            shot =>
            {
                shot.Layer = Layers.PlayerProjectile;
                shot.Show(look()).CastsShadow = false;
                // Without gravity the shot flies straight. Continuous collision matters at speeds
                // such as the gatling's 110, where a small pellet could otherwise step right
                // through a thin wall between two physics updates.
                shot.Add(
                    new Body
                    {
                        Mass = 0.05f,
                        UsesGravity = false,
                        IsContinuous = true,
                    }
                );
                shot.Add(new SphereCollider { Radius = radius });
                shot.Add<CollisionCollector>();
                shot.Add(
                    new Trail
                    {
                        Width = radius * 2,
                        Duration = radius * 1.5f,
                        Color = Gradient.Through(Emitters.WhiteHot, color, color.WithAlpha(0)),
                    }
                );
                // Pellet passes no blast and so does not explode.
                if (blast is not null)
                    shot.Explodes(blast);
            }
        );
    }

    private static Template Flash(string name, float size, SoundClip report) =>
        new(
            name,
            flash =>
            {
                flash.Add(Emitters.Flash(ParticleLook.Bang, size, seconds: 0.07f, Palette.Yellow)).DestroysWhenDone =
                    true;
                // The cast drops the fraction: sizes 0.8, 1.3 and 2.4 give 2, 3 and 7 puffs. A
                // size below a third would give none.
                flash.Add(
                    Emitters.Cloud((int)(size * 3), size * 0.3f, size * 0.5f, EmitterShape.Cone(35), Palette.White)
                );
                flash.Add(new Report(report));
            }
        );

    /// <summary>Rings on after the flash has gone.</summary>
    private sealed class Report(SoundClip clip) : Component
    {
        /// <summary>
        /// The position is read once, so the sound stays where the shot was fired while the vehicle
        /// moves on.
        /// </summary>
        protected override void OnCreated() => SoundSource.PlayAt(clip, SceneObject.Position);
    }
}
