/*
 * Moves a drone by a routine that runs on its mover, while the behaviour only watches it. Play
 * picks one point and starts Hop, DoUpdate reports Running as long as the routine runs, and Clear
 * stops it wherever it has got to. The point is fixed at the start, so a player who walks on is
 * not followed until the next Play.
 */
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.AI.Drones;

/// <summary>Turns, and darts to some point in the air near the player, through whatever is in the way.</summary>
public sealed record DroneMove : BehaviourData
{
    private const float AbovePlayer = 2;

    public required float Speed { get; init; }

    /// <summary>Degrees a second.</summary>
    public float RotateSpeed { get; init; } = 360;

    /// <summary>How far to the side of the player it may stop.</summary>
    public float MaxDist { get; init; } = 5;

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) => new Behaviour(brain, this);

    public sealed class Behaviour(UtilityAIBrain brain, DroneMove data) : UtilityAIBehaviour<DroneMove>(brain, data)
    {
        private Routine? _moveCrt;

        public override string Name => "DroneMove";

        public override bool IsAvailable() => true;

        public override void Play()
        {
            // Leaves _moveCrt null, as Clear left it, so the next update ends with Success and the
            // brain chooses again.
            if (Facade.SharedData?.PlayerEntity is not { IsValid: true } player || !Mover.IsRunning)
                return;
            var aside = Rand.InUnitCircle * Data.MaxDist;
            _moveCrt = Mover.StartRoutine(
                Hop(player.SceneObject.Position + new Vector3(aside.X, AbovePlayer, aside.Y))
            );
        }

        // Switching the unit off ends its routine, and so the hop.
        public override UtilityAIBehaviourState DoUpdate(float delta) => RunningWhile(_moveCrt is { IsRunning: true });

        public override void Clear(bool onDestroy)
        {
            _moveCrt?.Stop();
            _moveCrt = null;
        }

        private IEnumerable<Wait> Hop(Vector3 to)
        {
            var unit = Info.GetTransform;
            var (from, oldRotation) = (unit.Position, unit.Rotation);
            var newRotation = Quaternion.Look(to - from);
            // The turn's length follows from its angle: 90 degrees at 360 a second take 0.25
            // seconds.
            yield return Wait.For(
                Helper.Crt(
                    Vector3.Angle(unit.Forward, to - from) / Data.RotateSpeed,
                    share => unit.Rotation = Quaternion.Mix(oldRotation, newRotation, share)
                )
            );
            // Speed is the average: 10 metres at 5 a second take 2 seconds, slow at both ends and
            // faster in between.
            yield return Wait.For(
                Helper.Crt(
                    Vector3.Distance(from, to) / Data.Speed,
                    share => unit.Position = Vector3.Mix(from, to, Easing.Quadratic.InOut(share))
                )
            );
        }
    }
}
