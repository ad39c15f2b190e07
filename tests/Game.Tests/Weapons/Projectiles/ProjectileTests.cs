/*
 * Fires projectiles into a flat map and checks what remains after they hit, bounce, burst or
 * expire. Most tests take a standard shot from Shot, change single fields of it with a with
 * expression, and hand it to Fire, which raises it on the event bus. Frames then have to be run
 * before anything can be observed. The results are read from the health of placed targets and from
 * scene objects that Named finds by name, such as bullet holes. The game is created inside the
 * test and disposed at its end, so no shots or marks carry over.
 */
using Brindlecove.Content.Props;
using Brindlecove.Content.Weapons;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Weapons.Modifiers;
using Brindlecove.Game.Weapons.Projectiles;

namespace Brindlecove.Game.Tests.Weapons.Projectiles;

public sealed class ProjectileTests
{
    /// <summary>
    /// The name is what Named searches for when a test counts how many trinkets a shot has made.
    /// </summary>
    private static readonly Template Trinket = new(
        "Trinket",
        trinket => trinket.Add(new SphereCollider { Radius = 0.1f })
    );

    [Theory]
    [InlineData(60)]
    [InlineData(400)]
    [InlineData(900)]
    public void No_bullet_passes_through_a_thin_wall_and_each_leaves_a_mark_on_it_for_a_while(float speed)
    {
        // The wall is 4 centimetres thick, while a bullet at 900 covers 15 metres in a sixtieth of
        // a second. A check of positions alone would therefore step over it.
        using var game = Playthrough.OnFlatMap(scene => scene.AddBlock(new(-20, 0, 10), new(20, 6, 10.04f)));
        // Stands two metres behind the wall and is 40 wide, so a bullet that slipped through at
        // either end of the row would still strike it and show up as lost health.
        var sheltered = Target(game, new Vector3(0, 0, 12), width: 40);

        // Twenty shots from x = -10 to x = 9, with one frame run after each, so the bullets meet
        // the wall at different points and the marks can be counted one for one.
        for (var x = -10; x < 10; x++)
            Fire(game, Shot(game, new Vector3(x, 2, 10), speed)).Frames(1);
        game.Wait(0.5f);

        Assert.Equal(sheltered.MaxHp, sheltered.CurrentHp);
        Assert.False(game.World.With<Projectile>().HasAny);
        Assert.Equal(20, Named(game, "Bullet hole").Count);
        Assert.All(Named(game, "Bullet hole"), hole => Assert.Equal(10, hole.Position.Z, 0.03f));
        // The marks were there half a second after the last shot and must have gone by themselves
        // 13 seconds later, with the wall still standing.
        Assert.Empty(Named(game.Wait(13), "Bullet hole"));
    }

    [Fact]
    public void A_bullet_pushes_a_crate_deals_only_its_own_boosted_damage_and_its_mark_goes_with_the_crate()
    {
        using var game = Playthrough.OnFlatMap();
        var crate = game.Place(Crates.Crate, metresAhead: 6);
        var health = crate.Require<Health>();
        // The modifier doubles the shooter's damage: 3 * 2 = 6 is what the crate must lose. The
        // push of 60 moves the crate but must not add to that.
        game.Player.EcsEntity.Set(new DamageMod { Mod = 2 });

        Fire(game, Shot(game, crate.Position + Vector3.Up / 2) with { Data = Bullets.Dealing(3, push: 60) }).Wait(0.5f);

        Assert.Equal(health.MaxHp - 6, health.CurrentHp);
        Assert.InRange(crate.Position.Z, 6.1f, 9);
        // Finding the crate's health by walking up from the hole proves that the mark hangs below
        // the crate in the scene, which is why it can vanish along with it.
        Assert.Same(health, Assert.Single(Named(game, "Bullet hole")).FindInParents<Health>());
        Assert.Empty(Named(game.Hurt(health.EcsEntity, 1000).Frames(2), "Bullet hole"));
    }

    [Fact]
    public void A_blast_hurts_each_foe_once_and_spares_the_shooters_own_side()
    {
        using var game = Playthrough.OnFlatMap();
        // The shell lands at (0, 0, 10), so foe and friend stand equally far from it, 1.5 metres
        // to either side and well within the radius of 3. The third target is 6 metres off and
        // must be out of reach.
        var foe = Target(game, new Vector3(-1.5f, 0, 10), BattleSide.Enemies);
        var friend = Target(game, new Vector3(1.5f, 0, 10), BattleSide.Allies);
        var farFoe = Target(game, new Vector3(0, 0, 16), BattleSide.Enemies);

        var shell = new DamageProjectileData { Damage = 25, DamageRadius = 3 };
        Fire(game, Shot(game, new Vector3(0, 0, 10), speed: 40) with { Data = shell }).Wait(0.5f);

        // Each target has two colliders, so a blast that counted colliders would leave the foe at
        // 50. One hit of 25 leaves 75.
        Assert.Equal([75, 100, 100], [foe.CurrentHp, friend.CurrentHp, farFoe.CurrentHp]);
    }

    /// <summary>
    /// A mark is left by the first hit and by each ricochet, so 2 ricochets give 3 marks. In the
    /// last row 5 are allowed, but a bounce of 0.3 takes the speed away first and a single mark is
    /// left.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 1)]
    [InlineData(2, 1f, 3)]
    [InlineData(5, 0.3f, 1)]
    public void A_ball_bounces_until_its_ricochets_or_its_speed_are_spent(int ricochets, float bounce, int marks)
    {
        using var game = Playthrough.OnFlatMap(scene =>
        {
            // The two walls face each other at z = 3 and z = -3 with the shooter between them, so
            // a ball that comes back off one flies on to the other.
            scene.AddBlock(new(-5, 0, 3), new(5, 6, 4));
            scene.AddBlock(new(-5, 0, -4), new(5, 6, -3));
        });
        var ball = Bullets.Round.Variant("Ball", copy => copy.Require<Collider>().Bounce = bounce);

        var shot = Shot(game, game.View.Position + Vector3.Forward, speed: 30);
        // The shot lives for 5 seconds, so a ball that is gone after 1.5 was ended by its hits and
        // not by its age.
        Fire(game, shot with { Prefab = ball, RicochetCount = ricochets }).Wait(1.5f);

        Assert.False(game.World.With<Projectile>().HasAny);
        Assert.Equal(marks, Named(game, "Bullet hole").Count);
    }

    [Fact]
    public void A_shot_into_the_sky_falls_by_its_own_gravity_nose_first_and_is_gone_when_its_time_is_up()
    {
        using var game = Playthrough.OnFlatMap();
        var shot = Shot(game, game.View.Position + new Vector3(0, 1, 1), speed: 20);
        // Launched directly rather than through the event bus, because the test needs the entity
        // itself to follow its flight.
        var flying = (shot with { Gravity = Vector3.Down * 10, LifeTime = 2.5f }).Launch(game.World);

        game.Wait(2);
        // Aimed at 45 degrees, the shot starts with 20 * 0.707 = 14.1 upwards. Two seconds of
        // gravity at 10 take off 20, which leaves about -5.9.
        Assert.Equal(-5.9f, flying.Get<ProjectilePhysicsMovement>().Body.Velocity.Y, 0.3f);
        Assert.True(flying.SceneObject.Forward.Y < 0);

        // Brings the flight to 2.6 seconds, just past its life of 2.5.
        game.Wait(0.6f);
        Assert.False(flying.IsValid);
    }

    [Fact]
    public void Two_transforming_shots_make_one_thing_of_a_barrel_without_a_blast_and_nothing_of_the_floor()
    {
        using var game = Playthrough.OnFlatMap();
        var barrel = game.Place(Explosives.Barrel, metresAhead: 3);
        var spell = Shot(game, barrel.Position + Vector3.Up / 2) with
        {
            Data = new TransformationProjectileData(Trinket),
        };

        // The two shots are raised with no frame run between them, so both are under way to the
        // same barrel. The second must not make another trinket from a barrel that is already
        // spent.
        Fire(Fire(game, spell), spell).Wait(0.5f);
        // Sent straight down at the floor, which must not turn into anything: the count below
        // stays at one.
        Fire(game, spell with { StartVelocity = Vector3.Down * 50 }).Wait(0.5f);

        Assert.False(barrel.Exists());
        Assert.Single(Named(game, "Trinket"));
        // The player stands 3 metres from the barrel, and full health shows that it was replaced
        // without going off.
        Assert.Equal(100, game.Player.EcsEntity.Ref<Health>().CurrentHp);
    }

    [Fact]
    public void A_sticker_rides_on_what_it_hit_and_goes_with_it()
    {
        using var game = Playthrough.OnFlatMap();
        var crate = game.Place(Crates.Crate, metresAhead: 5).Require<ContentComponent>();

        Fire(game, Shot(game, new Vector3(0, 0.5f, 5), speed: 30) with { Data = new StickerProjectileData(Trinket) })
            .Wait(0.5f);
        // The sticker has to hang on the object that holds the crate's content component, since
        // that is the one that goes when the crate is destroyed.
        Assert.Same(crate.SceneObject, Assert.Single(Named(game, "Trinket")).Parent);

        Assert.Empty(Named(game.Hurt(crate.EcsEntity, 1000).Frames(2), "Trinket"));
    }

    /// <summary>
    /// Builds the shot that the tests vary. It starts at the eye, and the direction is normalised
    /// before it is scaled, so speed holds however far away the aimed point is.
    /// </summary>
    private static SpawnProjectileEvent Shot(Playthrough game, Vector3 at, float speed = 300) =>
        new()
        {
            Prefab = Bullets.Round,
            Data = Bullets.Dealing(10, push: 0),
            StartPosition = game.View.Position,
            StartVelocity = (at - game.View.Position).Normalized * speed,
            LookRotation = true,
            LifeTime = 5,
            HitEffectData = Bullets.Hit,
            HoleEffectData = Bullets.Hole,
            BattleSide = BattleSide.Player,
        };

    /// <summary>
    /// Runs no frames of its own. It returns the game so that the caller can chain Wait, or raise
    /// another shot first.
    /// </summary>
    private static Playthrough Fire(Playthrough game, SpawnProjectileEvent shot)
    {
        game.Shared.EventsBus.Raise(shot);
        return game;
    }

    /// <summary>Of two colliders, so that a blast meets it twice.</summary>
    private static Health Target(Playthrough game, Vector3 at, BattleSide side = BattleSide.Enemies, float width = 1)
    {
        var template = new Template(
            "Target",
            target =>
            {
                // The boxes stand on each other, the first from the ground to 2 metres and the
                // second from 2 to 4.
                target.Add(new BoxCollider { Size = new(width, 2, 1), Center = Vector3.Up });
                target.Add(new BoxCollider { Size = new(width, 2, 1), Center = Vector3.Up * 3 });
                target.Add<CollisionCollector>();
                target.Add(new Health { MaxHp = 100 });
                target.Add(new Targetable { Side = side });
            }
        );
        return game.Put(template, at).Ref<Health>();
    }

    /// <summary>
    /// Collects into a new list on each call, so a test has to ask again after running frames. The
    /// name must match exactly.
    /// </summary>
    private static List<SceneObject> Named(Playthrough game, string name)
    {
        var found = new List<SceneObject>();
        foreach (var entity in game.World.With<GameObjectComponent>())
            if (entity.SceneObject.Name == name)
                found.Add(entity.SceneObject);
        return found;
    }
}
