/*
 * Makes a working unit out of a bare object. Creature wraps this as an entry of the spawn menu,
 * and BringToLife does the work: it adds the shared components, lets the body callback build the
 * figure, then fits mass, capsule, movement and aim point to the measures that come back. What the
 * unit is like in a fight comes from its Mind, and how it moves from the mover callback.
 */
using Brindlecove.Content.Props;
using Brindlecove.Engine.Navigation;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Movers;
using Brindlecove.Game.AI.Pets;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Locks;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Weapons.Scalers;
using Brindlecove.Game.World.Hazards;

namespace Brindlecove.Content.Creatures;

/// <summary>What all creatures have in common.</summary>
public static class Bestiary
{
    private const float TurnRate = 12;
    /// <summary>
    /// A share of the figure's height, not a distance. With a clearance of 1.5 and a height of 1,
    /// the aim point sits at 2.1.
    /// </summary>
    private const float ChestHeight = 0.6f;

    /// <summary>A creature of the spawn menu.</summary>
    /// <inheritdoc cref="BringToLife"/>
    public static Template Creature(
        string id,
        string title,
        Shelf shelf,
        Func<SceneObject, Figure> body,
        Mind mind,
        Func<SceneObject, Figure, AMoveAgent>? mover = null,
        LockData? lockData = null
    ) => Recipes.Entry(id, title, shelf, root => root.BringToLife(body, mind, mover), lockData);

    /// <summary>Makes a unit of an object, whose origin is then at its feet.</summary>
    /// <param name="body">Gives it its looks and its death. It finds a health, a body and a capsule on the root.</param>
    /// <param name="mover">It walks, unless this gives it another way to go.</param>
    public static void BringToLife(
        this SceneObject root,
        Func<SceneObject, Figure> body,
        Mind mind,
        Func<SceneObject, Figure, AMoveAgent>? mover = null
    )
    {
        root.Layer = mind.IsPet ? Layers.Pet : Layers.Unit;
        root.Add(new Health { MaxHp = mind.Hp });
        root.Add<CollisionCollector>();
        root.Add<ObjectPlacerComponent>();
        root.Add(
            new ScalerComponent
            {
                OverrideWeaponSettings = true,
                MinScale = 0.5f,
                MaxScale = 2.5f,
            }
        );
        // Added without measures, because the body callback expects to find them and only its
        // result tells their size. Rotation is locked so that knocks cannot tip the creature over.
        var mass = root.Add(new Body { Locks = AxisLocks.Rotation });
        var capsule = root.Add<CapsuleCollider>();

        var figure = body(root);
        mass.Mass = figure.Mass;
        (capsule.Radius, capsule.Height) = (figure.Radius, figure.Height);
        // The capsule starts at the clearance, not at the ground: clearance 1.5 and height 1 put
        // its middle at 2, reaching from 1.5 to 2.5.
        capsule.Center = Vector3.Up * (figure.Clearance + figure.Height / 2);

        // The mover runs after the body, since it is handed the finished figure.
        var physics = new UnitPhysics
        {
            Rigidbody = mass,
            MoveAgent = (mover ?? Walking)(root, figure),
            UnitAttackBeacon = root.Add<UnitAttackBeacon>(),
        };
        // The arguments are evaluated first, so the physics and the view are already on the root
        // when the unit itself is added.
        root.Add(
            new UnitObject
            {
                UnitData = mind.For(figure),
                UnitPhysics = root.Add(physics),
                UnitView = root.Add(new UnitView { Animator = figure.Animator }),
                RequireBattleMode = mind.WaitsForBattle,
            }
        );

        var aimPoint = root.AddChild("Aim point", Vector3.Up * (figure.Clearance + figure.Height * ChestHeight));
        root.Add(new Targetable { Side = mind.Side, AimPoint = aimPoint });
        if (mind.Side is BattleSide.Enemies or BattleSide.Dummies)
            root.Add<BlackHolePrey>();
        // What follows is for pets alone; anything meant for all creatures has to go above this
        // line.
        if (!mind.IsPet)
            return;

        root.Add<Pet>();
        root.Add<IgnoreBlackHole>();
        root.Add<IgnoreMeatGrinder>();
    }

    /// <summary>
    /// The default mover. The avoider is 0.05 wider than the figure, so a radius of 0.5 keeps 0.55
    /// clear.
    /// </summary>
    public static MoveAgent Walking(SceneObject root, Figure figure) =>
        root.Add(
            new MoveAgent
            {
                TransformRotator = root.Add(new TransformRotator { Speed = TurnRate }),
                Follower = root.Add<PathFollower>(),
                Avoider = root.Add(new Avoider { Radius = figure.Radius + 0.05f }),
            }
        );
}
