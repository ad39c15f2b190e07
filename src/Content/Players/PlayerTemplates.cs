/*
 * Puts the player together from parts and wraps the result in a template and a config. Builder
 * calls Embody for what every kind of player shares, then adds the placing tool, the seated figure
 * and the rest that only this one has. Inside Embody the order matters: the chest comes first
 * because the legs use it, and the legs come before the noises and the head because both look up
 * CharacterMovement on the player.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Players.Arms;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Footsteps;
using Brindlecove.Game.Characters.Movement;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Core.Stats;
using Brindlecove.Game.Progression.PickUps;
using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.Weapons.Swinging;
using Brindlecove.Game.World.Forces;
using Brindlecove.Game.World.Hazards;
using Brindlecove.Game.World.Portals;
using Brindlecove.Game.World.Tubes;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Content.Players;

/// <summary>The player. The object's origin is at the soles, so a spawn point lies on the floor.</summary>
public static class PlayerTemplates
{
    /// <summary>
    /// Shared by the head and the placing tool, so that the aim starts half a metre below the eyes,
    /// at 1.2 m.
    /// </summary>
    public const float EyeHeight = 1.7f;
    /// <summary>
    /// Both the point that others aim at and the pivot by which the sensor judges water.
    /// </summary>
    private const float ChestHeight = 1.2f;

    public static readonly Template Builder = new(
        "Player",
        player =>
        {
            player.Embody(BattleSide.Player, walkSpeed: 10);
            player.AddPlacingTool(EyeHeight);

            var figure = player.AddChild("Figure").Show(ToyFigure.Seated);
            // Only the renderer is off, so the player does not see a body from within. Player
            // keeps hold of it, so it can be switched on later.
            figure.Enabled = false;
            player.Add(new Player { MeshRenderer = figure });
            player.Add<VehicleDriver>();
            player.Add<Portalable>();

            // The player falls three times as hard as a prop, and has to be pushed harder to match.
            player.Add(new Forceable { ForceMultiplier = 2.6f });
            player.Add<PickUpCollector>();
            player.Add<IgnoreBlackHole>();
        }
    );

    /// <summary>
    /// Must stay below Builder: static fields are set in textual order, and above it PlayerPrefab
    /// would be null.
    /// </summary>
    public static readonly PlayerConfig Config = new()
    {
        PlayerPrefab = Builder,
        PlayerRagdollPrefab = ToyFigure.Ragdoll,
        StatsData = new StatsData { Stats = [new(StatType.Hp, 100)] },
    };

    /// <summary>What every kind of player has, but for the <see cref="Player"/> itself: legs, a head and health.</summary>
    internal static void Embody(this SceneObject player, BattleSide side, float walkSpeed)
    {
        player.Layer = Layers.Player;
        var chest = player.AddChild("Chest", Vector3.Up * ChestHeight);
        AddLegs(player, chest, walkSpeed);
        AddNoises(player);
        AddHead(player);
        // Without the chest, the aim would have only the origin to go by, which is at the soles.
        player.Add(new Targetable { Side = side, AimPoint = chest });
        player.Add<Health>();
        player.Add<CollisionCollector>();
    }

    private static void AddLegs(SceneObject player, SceneObject chest, float walkSpeed)
    {
        // Locked rotation keeps the capsule from toppling when it is hit, and continuous collision
        // keeps a fast fall from passing through a thin floor. The body's own gravity is off, so
        // falling has to come from the movement.
        player.Add(
            new Body
            {
                Mass = 70,
                UsesGravity = false,
                Locks = AxisLocks.Rotation,
                IsContinuous = true,
            }
        );

        // Without friction, a wall that is brushed does not slow the walk.
        player.Add(
            new CapsuleCollider
            {
                Radius = 0.4f,
                Height = 1.5f,
                Center = Vector3.Up * 1.25f,
                Friction = 0,
            }
        );
        // These numbers follow the capsule. It is 1.5 m high round a centre at 1.25 m, so it runs
        // from 0.5 to 2 m and hangs half a metre above the soles: that is the offset. The
        // thickness of 0.8 is twice its radius of 0.4. Change them together.
        player.Add(
            new CharacterMovementSensor
            {
                ColliderThickness = 0.8f,
                ColliderOffset = Vector3.Up / 2,
                WaterPivot = chest,
            }
        );
        player.Add(
            new CharacterMovement
            {
                WalkSpeed = walkSpeed,
                SlopeLimit = 45,
                SlideGravity = 12,
                AirControlRate = 4,
            }
        );
    }

    private static void AddNoises(SceneObject player)
    {
        // One source plays both the steps and the other noises, so its volume and its spread of
        // pitch hold for all of them.
        var source = player.Add(new SoundSource { Volume = 0.6f, PitchSpread = 0.06f });
        // A step every 0.3 s keeps time with the arms' Walk clip, which bobs twice in 0.6 s.
        player.Add(
            new FootstepComponent
            {
                SoundSource = source,
                DefaultClips = BodySounds.Footsteps,
                SwimClips = BodySounds.Strokes,
                DefaultInterval = 0.3f,
                SwimInterval = 0.7f,
            }
        );
        player.Add(
            new MovementNoises
            {
                Movement = player.Require<CharacterMovement>(),
                SoundSource = source,
                Jump = BodySounds.Jump,
                Land = BodySounds.Land,
                Splash = BodySounds.Splash,
            }
        );
    }

    private static AttackTriggers AddHitBoxes(SceneObject head)
    {
        // The box reaches from 0.2 to 2.6 m ahead of the head, and from 1.1 m below it to 0.6 m
        // above. As a child of the head it turns with it. It starts disabled, so it touches
        // nothing until an attack switches it on.
        var reach = head.AddChild("Reach", new Vector3(0, -0.25f, 1.4f));
        var box = reach.Add(
            new BoxCollider
            {
                Size = new(1.5f, 1.7f, 2.4f),
                IsTrigger = true,
                Enabled = false,
            }
        );
        return head.Add(new AttackTriggers { DefaultTrigger = reach.Add(new AttackTrigger { BoxCollider = box }) });
    }

    private static void AddHead(SceneObject player)
    {
        // Needs the legs already, since AddFirstPerson looks up CharacterMovement for its motions.
        var (head, eyes, mount) = player.AddFirstPerson(EyeHeight);
        head.Add(new SteadyHead { Movement = player.Require<CharacterMovement>() });
        player.Add(new WeaponHolder { WeaponDummy = mount, AttackTriggers = AddHitBoxes(head) });
        player.Add(new FPSCameraHolder { Camera = eyes });
        // The list is taken now, when the children of Eyes are Item and Arms. Weapons come later
        // but hang under Item, so they are hidden along with it; anything added straight to Eyes
        // afterwards would not be.
        player.Add(new TubePortable { HideObjects = [.. eyes.SceneObject.Children] });
    }
}
