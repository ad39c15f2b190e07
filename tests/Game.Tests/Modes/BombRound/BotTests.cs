/*
 * Checks that the bots of the bomb mode find their way and keep moving. One test asks the walkable
 * area for a path from each spawn point to each patrol point. The other lets FairPlayer play
 * twenty rounds and after every glance has AssertBusy compare each bot with its entry in
 * _lastSeen. It also counts the entities once a round, so that leftovers show as a growing number.
 */
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Navigation;
using Brindlecove.Game.AI.Attacks;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Core.Audio;
using Brindlecove.Game.Modes.BombRound;
using Brindlecove.Game.Weapons.Expiry;

namespace Brindlecove.Game.Tests.Modes.BombRound;

public sealed class BotTests(Xunit.Abstractions.ITestOutputHelper output) : IDisposable
{
    private const float Glance = 0.1f;

    private readonly Playthrough _game = Playthrough.Start(MapList.BombRound);
    private readonly Dictionary<Entity, (Vector3 Place, float Since)> _lastSeen = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_patrol_point_can_be_walked_to_from_either_start()
    {
        var (town, corners) = (_game.Frames(2).Match.Town, new List<Vector3>());
        foreach (var start in town.SpawnPoints.Select(point => point.SceneObject.Position))
        foreach (var goal in town.PatrolPoints.Select(point => point.SceneObject.Position))
        {
            // The list is shared by all pairs. Its last corner shows where the path really ends,
            // so one that stops short of the goal fails on distance.
            WalkableArea.Near(goal)?.FindPath(start, goal, corners);
            Assert.True(Vector3.Distance(corners[^1], goal) < 0.5f, $"From {start} to {goal} ends at {corners[^1]}.");
        }
    }

    [Fact]
    public void Over_twenty_rounds_a_fair_player_wins_some_and_loses_some_while_no_bot_is_stuck_and_nothing_piles_up()
    {
        var (player, matches, wins, fallen) = (new FairPlayer(_game), 0, 0, 0);
        var entities = new List<int>();
        for (var round = 0; round < 20; round++)
        {
            // Sides alternate by match and not by round: the first match is played as a bomber,
            // the second as a guard.
            if (_game.Match.GameStage is GameStage.None or GameStage.WaitTypeSelect)
                _game.Join(matches++ % 2 == 0 ? GameType.BOMB : GameType.GUARD);
            _game.Reach(GameStage.RoundGame);
            entities.Add(CountLastingEntities());

            // Relies on the order of the enum, in which the stages of play come before
            // RoundEndWait.
            while (_game.Match.GameStage < GameStage.RoundEndWait)
            {
                player.Play(Glance);
                _game.World.With<ControlledByAIBrain>().ToList().ForEach(AssertBusy);
            }
            // A report takes up to a frame to arrive.
            _game.Frames(1);
            wins += _game.Match.RoundResult[^1] ? 1 : 0;
            // Seven is four enemies and three allies. With two enemies and one ally left, four
            // have fallen; twenty rounds can give 140 at most, the upper bound below.
            fallen += 7 - _game.Enemies.Count - _game.Allies.Count;
            output.WriteLine(
                $"{_game.Reports("BR_RoundEnd").Last()} {_game.Enemies.Count} {_game.Allies.Count} {_game.RoundHud.Clock.GameTimerText.Text} {_game.RoundHud.PlayerHealth.HealthText.Text} {entities[^1]}"
            );
            _game.Release(Control.Forward, Control.Fire).Continue();
        }

        Assert.InRange(wins, 3, 19);
        Assert.InRange(fallen, 40, 140);
        Assert.InRange(entities.Max() - entities.Min(), 0, 1);
    }

    // Marks, smoke and bullets go by themselves. A guard's round has one timer more than a bomber's.
    private int CountLastingEntities() =>
        _game.World.EntityCount - _game.World.With<LifeTime>().Count - _game.World.With<SpawnSound>().Count;

    /// <summary>
    /// A bot's entry is renewed when it is first seen, fires, or is over 1.5 from the stored place.
    /// Otherwise the old place and time stay, so slow walking still adds up, and three seconds
    /// without renewal fail the test.
    /// </summary>
    private void AssertBusy(Entity bot)
    {
        var (place, isFiring) = (bot.SceneObject.Position, bot.Ref<UnitObject>().Doing is SimpleAttackBehaviour_BR);
        if (isFiring || !_lastSeen.TryGetValue(bot, out var last) || Vector3.Distance(last.Place, place) > 1.5f)
            _lastSeen[bot] = (place, Time.Now);
        Assert.True(Time.Now - _lastSeen[bot].Since < 3, $"{bot.SceneObject.Name} is stuck at {place}.");
    }
}
