/*
 * Gives the tests of this mode a short vocabulary on top of Playthrough: reading the state of the
 * round and driving it from the choice of side to the return to the chooser. The usual order is
 * Begin, which includes TakeSide, then play until Verdict has a value, then Continue. The
 * properties look things up on each use, so they follow the game from one round to the next.
 */
using Brindlecove.Content.Settings;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Modes.HideAndSeek;
using Brindlecove.Game.Modes.HideAndSeek.Rooms;
using Brindlecove.Game.Modes.HideAndSeek.Screens;
using Brindlecove.Game.Modes.HideAndSeek.Survivors;

namespace Brindlecove.Game.Tests.Modes.HideAndSeek;

internal static class RoundVerbs
{
    extension(Playthrough game)
    {
        // The cast throws if another mode is running, so these members are of use only in a hide
        // and seek game.
        public HideAndSeekSharedData Round => (HideAndSeekSharedData)game.Shared;
        public HideAndSeekRoomProgressData Progress => game.Round.RoomProgressData;
        public UI_HS_SelectGame Chooser => game.Screen<UI_HS_SelectGame>();
        public UI_HS_Ingame RoundHud => game.Screen<UI_HS_Ingame>();
        public UnitObject Monster => game.World.With<HideAndSeekMonsterTag>().First.Ref<UnitObject>();
        public Entity Exit => game.World.With<RefComponent<HideAndSeekRoomExit>>().First;

        // Builds a new list on each call, so survivors can be struck down while a caller goes
        // through one taken earlier.
        public List<UnitObject> Survivors =>
            [
                .. game
                    .World.With<RefComponent<SurvivorComponent>, RefComponent<UnitObject>>()
                    .ToList()
                    .Select(unit => unit.Ref<UnitObject>()),
            ];

        public List<SceneObject> Chores =>
            [
                .. game
                    .Progress.Goals.Cast<InteractObjectRoomGoal>()
                    .Select(goal => goal.InteractObjectEntity.SceneObject),
            ];

        /// <summary>What the end screen says, if it is open.</summary>
        public string? Verdict =>
            game.UI.FindOpen<UI_HS_EndGame>()?.SceneObject.FindInChildren<AEndGamePanel>()?.ReasonText.Text;

        /// <summary>Presses a side's button, and waits for the screen to make way.</summary>
        public Playthrough TakeSide(GameType side)
        {
            game.Choose(side == GameType.Hide ? game.Chooser.HideButton : game.Chooser.SeekButton);
            game.WaitUntil(() => !game.UI.IsOpen<UI_HS_SelectGame>());
            return game;
        }

        // Returns only when the stage is Game. For a seeker that is after the opening wait, so a
        // test of the wait itself must stop at TakeSide.
        public Playthrough Begin(GameType side)
        {
            game.TakeSide(side).WaitUntil(() => game.Round.GameStage == GameStage.Game);
            return game;
        }

        // The two frames after the damage give the game time to register the deaths before a
        // caller reads the verdict.
        public Playthrough Snuff(IEnumerable<UnitObject> survivors)
        {
            foreach (var survivor in survivors)
                game.Hurt(survivor.EcsEntity, 1000);
            return game.Frames(2);
        }

        // Needs the end screen to be open. The type pattern simply does not match while the shared
        // data is null or belongs to something else, so the wait holds through the changeover, and
        // the scene is waited for only after that.
        public Playthrough Continue()
        {
            game.Settle().Choose(game.Screen<UI_HS_EndGame>().ContinueButton);
            game.WaitUntil(() => Facade.SharedData is HideAndSeekSharedData { GameStage: GameStage.WaitTypeSelect });
            return game.WaitForScene(MapList.HideAndSeek);
        }
    }
}
