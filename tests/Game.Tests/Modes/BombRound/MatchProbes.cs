/*
 * Gives Playthrough the steps of a bomb match, most of them chainable. Join chooses a side,
 * StartTruce or Reach waits for the round, Result waits for its end and Continue moves on to the
 * next. Each waits for the stage it needs, so they have to be called in that order.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Content.Maps.BombRound;
using Brindlecove.Engine.Navigation;
using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Modes.BombRound;

namespace Brindlecove.Game.Tests.Modes.BombRound;

internal static class MatchProbes
{
    extension(Playthrough game)
    {
        // The cast throws in any other mode, so these members suit only playthroughs of the bomb
        // map.
        public BR_SharedData Match => (BR_SharedData)game.Shared;
        public UI_BR_Ingame RoundHud => game.Screen<UI_BR_Ingame>();
        public List<Entity> Enemies => game.World.With<Enemy>().ToList();
        public List<Entity> Allies => game.World.With<Ally>().ToList();

        public Playthrough Join(GameType side)
        {
            var screen = game.Reach(GameStage.WaitTypeSelect).Settle().Screen<UI_BR_SelectGame>();
            return game.Choose(side == GameType.BOMB ? screen.BombButton : screen.GuardButton).Frames(2);
        }

        // Waits for exactly this stage. The default limit is longer than a round's one-minute
        // clock.
        public Playthrough Reach(GameStage stage, float within = 70)
        {
            game.WaitUntil(() => game.Match.GameStage == stage, within);
            return game;
        }

        /// <summary>Begins the round with bots that never stir, so that only the test decides how it ends.</summary>
        public Playthrough StartTruce()
        {
            game.Reach(GameStage.RoundGame);
            // Only bots present now lose their BattleMode, so the call has to be repeated in each
            // new round.
            foreach (var bot in game.World.With<BattleMode>())
                bot.Del<BattleMode>();
            return game;
        }

        public Playthrough Kill(params IEnumerable<Entity> victims)
        {
            // A damage of 1000 far exceeds a health of 100. The frames afterwards let the game
            // work through the damage and the deaths.
            foreach (var victim in victims)
                EcsFactory.CreateDamageComponent(victim, 1000, DamageReason.Unknown);
            return game.Frames(3);
        }

        /// <summary>Stands by the bomb and looks at it for as long as it takes.</summary>
        public Playthrough WorkOn(BR_Bomb bomb) =>
            game.StandAt(new Spot(TownPlan.On(bomb.SceneObject.Position.X, bomb.SceneObject.Position.Z - 2.2f)))
                .AimAt(bomb.SceneObject.Position)
                .Wait(bomb.SceneObject.Require<InteractionObject>().InteractionTime + 0.2f);

        // The end of a round and the end of a match share this stage; T tells which screen is
        // expected.
        public T Result<T>()
            where T : AResultScreen => game.Reach(GameStage.RoundEnd).Settle().Screen<T>();

        public Playthrough Continue()
        {
            // Asking for the base type finds either result screen, so callers need not know
            // whether the match is over.
            game.Choose(game.Result<AResultScreen>().ContinueButton).Frames(3);
            return game.Ad is null ? game : game.CloseAd();
        }

        /// <summary>Walks the town's own paths, and so finds out if they lead there.</summary>
        public Playthrough RunTo(Vector3 goal)
        {
            List<Vector3> corners = [];
            // The comparison with true also fails on null, that is, when no walkable area lies
            // near the goal.
            Assert.True(WalkableArea.Near(goal)?.FindPath(game.Position, goal, corners));
            corners.ForEach(corner => game.WalkTo(corner, within: 0.5f));
            return game;
        }
    }
}
