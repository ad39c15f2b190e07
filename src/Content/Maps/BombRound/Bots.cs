/*
 * Makes the bot templates for both teams, one per trade on each side. Team pairs each trade with a
 * uniform and a tracer bullet, and Bot assembles the body, the mind from Soldier and the weapon
 * left behind at death. Teams differ in name, dress and tracer colour, while damage, reach and
 * weapon come from the trade. All templates are built when the class is first used, and bots are
 * spawned from them later.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Creatures.Figures;
using Brindlecove.Content.PickUps;
using Brindlecove.Content.Weapons;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Attacks;
using Brindlecove.Game.AI.Roaming;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Death;
using Brindlecove.Game.Modes.BombRound;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Creatures.Mind;

namespace Brindlecove.Content.Maps.BombRound;

/// <summary>The bots of both sides. Which of them are the player's friends is settled when a round places them.</summary>
public static class Bots
{
    /// <summary>Slow enough that whoever keeps moving across the line of fire is missed.</summary>
    private const float BulletSpeed = 42;

    /// <summary>
    /// Must stay above Guards and Bombers: static fields are initialized in the order written, and
    /// Team reads this array at once. The order also sets the index, so Guards[1] and Bombers[1]
    /// are both raiders.
    /// </summary>
    private static readonly Trade[] Trades = [Trade.Rifleman, Trade.Raider, Trade.Marksman];

    public static readonly IReadOnlyList<Template> Guards = Team("Guard", Uniforms.Guard, Palette.Sky);
    public static readonly IReadOnlyList<Template> Bombers = Team("Bomber", Uniforms.Bomber, Palette.Orange);

    private static Template[] Team(string name, Func<Trade, Biped> dress, Color tracer) =>
        [.. Trades.Select(trade => Bot($"{name} {trade.Name}", dress(trade), trade, Bullet(trade, tracer)))];

    private static Template Bot(string name, Biped body, Trade trade, Template bullet)
    {
        // Made once per template and shared by its bots. The variant adds BR_WeaponDrop to the
        // ordinary pick-up for the trade's weapon.
        var drop = Goodies.Weapon(trade.Weapon).AsPickUp().Variant("Dropped weapon", gun => gun.Add<BR_WeaponDrop>());
        return new Template(
            name,
            bot =>
            {
                // Not the gun's own muzzle, which swings about and would poke through the corners of houses.
                var sights = bot.AddChild("Sights", new Vector3(0.1f, 1.3f, 0.6f));
                // The sights must exist by now, as Soldier takes them as the point from which
                // bullets leave.
                bot.BringToLife(body.Embody, Soldier(trade, bullet, sights), Footwork.Mover);
                bot.Add(new DieSpawnObjectComponent { SpawnPrefabWeightDatas = [new(drop)], SpawnOffset = default });
            }
        );
    }

    /// <summary>
    /// Notice equals Reach, so whatever a bot notices is already within its range, and the
    /// behaviours are just shooting, scored at 10, and patrolling, scored at 2. A bullet lives 2
    /// seconds at speed 42 and so covers 84 units, which a trade's reach should not exceed. The
    /// figure needs at least one muzzle flash, or the index 0 throws.
    /// </summary>
    private static Mind Soldier(Trade trade, Template bullet, SceneObject sights) =>
        new()
        {
            Side = BattleSide.None,
            Hp = 100,
            Damage = trade.Damage,
            Reach = trade.Reach,
            Notice = trade.Reach,
            Behaviours = figure =>
                [
                    new SimpleAttack_BR
                    {
                        Scorers = Worth(10),
                        AttackTriggerName = Cues.Attack,
                        ProjectilePrefab = bullet,
                        ProjectileDummy = sights,
                        ProjectileCheckLos = true,
                        ProjectileSpeed = BulletSpeed,
                        ProjectileLifeTime = 2,
                        MuzzleFlash = figure.MuzzleFlashes[0],
                        HitEffectData = Bullets.SmallHit,
                        RaycastLayerMask = Minds.Cover,
                    },
                    new BR_Patrol { Scorers = Worth(2), Speed = 4.2f },
                ],
        };

    /// <summary>
    /// One template per trade and team, because the look depends on the tracer colour and the sound
    /// on the trade.
    /// </summary>
    private static Template Bullet(Trade trade, Color tracer)
    {
        var look = Model.Once(() => Block(0.05f, 0.05f, 1.1f).Paint(tracer.Lighter(0.3f).Glowing));
        return new(
            "Bot's bullet",
            bullet =>
            {
                bullet.Layer = Layers.Projectile;
                bullet.Show(look()).CastsShadow = false;
                bullet.Add(new SphereCollider { Radius = 0.06f });
                // Without gravity the bullet keeps to the straight line from the sights.
                // Continuous collision matters at this speed: a step of 0.02 seconds would carry
                // it 0.84 units, far more than the collider's width of 0.12, and it could skip
                // through thin things.
                bullet.Add(
                    new Body
                    {
                        Mass = 0.01f,
                        UsesGravity = false,
                        IsContinuous = true,
                    }
                );
                bullet.Add<CollisionCollector>();
                // The shot's sound belongs to the bullet, so each one spawned is heard once.
                bullet.Add(new Bang(trade.Report));
            }
        );
    }

    /// <summary>Sounds from where the bullet set out, and outlasts it.</summary>
    private sealed class Bang(SoundClip report) : Component
    {
        protected override void OnCreated() => SoundSource.PlayAt(report, SceneObject.Position, volume: 0.6f);
    }
}
