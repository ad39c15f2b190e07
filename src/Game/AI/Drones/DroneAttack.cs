/*
 * Lets a drone keep one target, aim its turret at it and shoot. The brain's availability check and
 * each update go through HaveAttackTarget, which tests the kept _currentTarget or looks for
 * another. An update then turns the turret, waits out the timer, or fires and ends with Success,
 * after which the brain chooses again. The target outlasts the shot, while Play sets the timer
 * back to zero.
 */
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Stats;

namespace Brindlecove.Game.AI.Drones;

/// <summary>Turns to the nearest hostile creature in sight, never the player, and fires one shot that cannot miss.</summary>
public sealed record DroneAttack : BehaviourData
{
    private const float AimedWithin = 10;

    public required PierceTrail TrailPrefab { get; init; }

    /// <summary>The muzzle, from which it also looks.</summary>
    public required SceneObject LaserStartDummy { get; init; }

    /// <summary>The part that turns to aim.</summary>
    public required SceneObject MainTransform { get; init; }

    /// <summary>What can hide a target, and the targets themselves.</summary>
    public required LayerMask RaycastLayerMask { get; init; }

    /// <summary>The seconds of aiming before each shot.</summary>
    public float Cooldown { get; init; }

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; } = 360;

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) => new Behaviour(brain, this);

    public sealed class Behaviour(UtilityAIBrain brain, DroneAttack data) : UtilityAIBehaviour<DroneAttack>(brain, data)
    {
        /// <summary>
        /// Read once, when the behaviour is created, whereas Damage is read anew at each shot.
        /// </summary>
        private readonly float _attackDist = brain.Info.StatsInfo.GetValue(StatType.AttackRadius);
        private float _timer;
        private Entity _currentTarget;

        public override string Name => "DroneAttack";

        private Vector3 Muzzle => Data.LaserStartDummy.Position;

        public override bool IsAvailable() => HaveAttackTarget();

        public override void Play() => _timer = 0;

        public override UtilityAIBehaviourState DoUpdate(float delta)
        {
            if (!HaveAttackTarget())
                return UtilityAIBehaviourState.Failed;

            // Time spent turning counts too: with a Cooldown of 1 and 0.4 seconds of turning, the
            // shot comes about 0.6 seconds later.
            _timer += delta;
            var (turret, aim) = (Data.MainTransform, _currentTarget.Ref<Targetable>().AimPoint.Position);
            // Measured before the step, so the tick that brings the turret within the limit still
            // ends as Running. At 360 degrees a second, a tick of 0.02 seconds turns it by 7.2:
            // from 24 off to about 16.8, then 9.6, and the third tick reaches the timer.
            if (Vector3.Angle(turret.Forward, aim - Muzzle) > AimedWithin)
            {
                var wanted = Quaternion.Look(aim - Muzzle);
                turret.Rotation = Quaternion.RotateTowards(turret.Rotation, wanted, Data.RotationSpeed * delta);
                return UtilityAIBehaviourState.Running;
            }

            if (_timer < Data.Cooldown)
                return UtilityAIBehaviourState.Running;
            Fire(aim);
            return UtilityAIBehaviourState.Success;
        }

        /// <summary>A newly found target counts from the next time of asking.</summary>
        private bool HaveAttackTarget()
        {
            if (_currentTarget.TryRef<Targetable>(out var target) && IsTargetVisible(target))
                return true;
            // The brain's FindBest asks twice, so a target found in its first round can win in the
            // second, provided that another behaviour was available in the first.
            _currentTarget = FindNearestFoe();
            return false;
        }

        private Entity FindNearestFoe()
        {
            var (nearest, least) = (default(Entity), float.PositiveInfinity);
            foreach (var unit in Info.World.With<ControlledByAIBrain, RefComponent<Health>, RefComponent<Targetable>>())
            {
                var target = unit.Ref<Targetable>();
                var distance = Vector3.DistanceSquared(Muzzle, target.GetTransform.Position);
                if (distance < least && Info.Data.AttackPrioritySides.Contains(target.Side) && IsTargetVisible(target))
                    (nearest, least) = (unit, distance);
            }

            return nearest;
        }

        /// <summary>
        /// The first thing that the ray meets within _attackDist must belong to the target; a wall
        /// in between, or no hit at all, means unseen.
        /// </summary>
        private bool IsTargetVisible(Targetable target) =>
            Casts.Ray(
                new Ray(Muzzle, target.AimPoint.Position - Muzzle),
                _attackDist,
                Data.RaycastLayerMask,
                out var hit
            )
            && hit.Collider.SceneObject.FindInParents<Targetable>() == target;

        private void Fire(Vector3 aim)
        {
            // Closes the last 10 degrees or less that the aiming left open. The damage needs no
            // second ray, as this tick has already seen the target.
            Data.MainTransform.LookAt(aim);
            Data.TrailPrefab.Spawn(Muzzle, Quaternion.Identity).Fade(Muzzle, aim);
            EcsFactory.CreateDamageComponent(
                _currentTarget,
                Info.StatsInfo.GetValue(StatType.Damage),
                DamageReason.Drone
            );
        }
    }
}
