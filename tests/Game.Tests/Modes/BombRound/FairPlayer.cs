/*
 * Steers the player of a bomb round by itself, one short step at a time. Play looks for a foe,
 * sets the controls and then lets the given seconds pass. Controls stay held between calls, so
 * each branch releases what it does not want. The caller has to repeat Play in small steps, since
 * the time a foe has been watched grows by one step per call.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Maps.BombRound;
using Brindlecove.Engine.Navigation;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Modes.BombRound;

namespace Brindlecove.Game.Tests.Modes.BombRound;

/// <summary>Plays as a middling person does: makes for the goal, is slow to notice a foe, and sprays at it standing still.</summary>
internal sealed class FairPlayer(Playthrough game)
{
    private const float Reaction = 0.7f;
    private const float AimError = 5;
    private const float FieldOfView = 100;

    /// <summary>
    /// The fixed seed gives the same sequence of aiming errors in every run.
    /// </summary>
    private readonly Random _random = new(1);
    private readonly List<Vector3> _corners = [];
    private float _watchedFor;
    private float _health;

    private BR_SharedData Match => game.Match;

    /// <summary>
    /// A bomber changes site with each finished round: index 0 after none, 1 after one, 0 again
    /// after two. Null means there is no bomb to go to.
    /// </summary>
    private BR_Bomb? Errand =>
        Match.GameStage == GameStage.RoundGameDefuse ? Match.Bomb
        : Match is { GameStage: GameStage.RoundGame, GameType: GameType.BOMB }
            ? Match.Town.Bombs[Match.RoundResult.Count % 2]
        : null;

    public void Play(float seconds)
    {
        var foe = game.HasPlayer ? NoticeFoe() : null;
        // Losing sight of all foes starts the reaction time over; changing from one foe to another
        // does not. In steps of 0.1 the first shot comes at about the seventh.
        _watchedFor = foe is null ? 0 : _watchedFor + seconds;
        if (foe is not null && _watchedFor >= Reaction)
            Turn(foe.AimPoint.Position, AimError).Release(Control.Forward).Press(Control.Fire);
        else if (foe is not null)
            game.Release(Control.Forward, Control.Fire);
        else if (game.HasPlayer)
            PressOn();
        game.Wait(seconds);
    }

    private Targetable? NoticeFoe()
    {
        var health = game.Player.EcsEntity.Ref<Health>().CurrentHp;
        // Lost health, or a foe already being watched, lifts the limit of 50 degrees to either
        // side, so a shot from behind makes the player turn round.
        var (isAlert, eye) = (health < _health || _watchedFor > 0, game.View);
        _health = health;
        return game
            .Enemies.Select(enemy => enemy.Ref<Targetable>())
            .Where(foe => isAlert || Vector3.Angle(eye.Forward, foe.AimPoint.Position - eye.Position) < FieldOfView / 2)
            .Where(foe => UnitUtils.IsTargetVisible(eye.Position, foe, Minds.Cover))
            .MinBy(foe => Vector3.Distance(eye.Position, foe.AimPoint.Position));
    }

    private void PressOn()
    {
        var (errand, position) = (Errand?.SceneObject.Position, game.Release(Control.Fire).View.Position);
        // While defending, the goal is the player's own position, so the distance is zero and the
        // branch below only looks around.
        var goal = errand ?? (Match.GameStage == GameStage.RoundGameDefend ? position : TownPlan.On(7, -9));
        if (!game.HasPlayer || (goal - position).Flat.Length() < 3)
        {
            game.Release(Control.Forward);
            if (errand is { } bomb)
                Turn(bomb, error: 0);
            else
                game.Look(right: 15);
            return;
        }
        WalkableArea.Near(goal)?.FindPath(game.Position, TownPlan.On(goal.X, goal.Z), _corners);
        // Corners within 0.7 count as reached. If none is farther away, the player heads straight
        // for the goal.
        var corner = _corners.FirstOrDefault(corner => (corner - position).Flat.Length() > 0.7f, goal);
        // The corner is lifted to eye height to keep the view level while walking.
        Turn(corner with { Y = position.Y }, error: 0).Press(Control.Forward);
    }

    /// <summary>
    /// With an error of 5, the turn is off by up to 5 degrees sideways and 2.5 up or down. The
    /// pitch difference is taken the other way round from the yaw, so swapping its arguments would
    /// turn the view away from the point.
    /// </summary>
    private Playthrough Turn(Vector3 point, float error)
    {
        var (wish, view) = (Quaternion.Look(point - game.View.Position).EulerAngles, game.View.Euler);
        return game.Look(float.DeltaAngle(view.Y, wish.Y) + Wobble(), float.DeltaAngle(wish.X, view.X) + Wobble() / 2);

        float Wobble() => (_random.NextSingle() * 2 - 1) * error;
    }
}
