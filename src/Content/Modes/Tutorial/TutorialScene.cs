/*
 * Sets up the tutorial mode: the scenes to define, the mode's settings, and the base scene with
 * its screens, cameras and mode object. The scene definitions and the settings both read the
 * Lessons list, so the two stay in step.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Content.Modes.Tutorial.Levels;
using Brindlecove.Content.Players;
using Brindlecove.Content.Screens;
using Brindlecove.Content.Settings;
using Brindlecove.Game.Modes.Tutorial;

namespace Brindlecove.Content.Modes.Tutorial;

/// <summary>The cameras, the screens and the mode object, on top of which each level is loaded.</summary>
public static class TutorialScene
{
    /// <summary>
    /// The base scene comes first, then one scene for each lesson. Select counts from 0, hence the
    /// added 1: FirstSteps is number 1 and Joyride number 4, out of 4.
    /// </summary>
    public static IEnumerable<SceneDefinition> Definitions =>
        [
            new(MapList.Tutorial.SceneName, Build),
            .. Lessons.Select((lesson, place) => lesson.Define(place + 1, Lessons.Count)),
        ];

    public static TutorialModeConfig Config =>
        new()
        {
            LevelDatas = [.. Lessons.Select(lesson => lesson.Data)],
            TutorialModeMapConfig = MapList.Tutorial,
            AfterTutorialMapConfig = MapList.Yard,
            PlayerConfig = PlayerTemplates.Config,
            HideActiveTutorialMoveJoystickTime = 0.5f,
            TutorialRewardsObjectPrefab = PrizeChest.Template,
        };

    /// <summary>
    /// Moving a lesson here changes both its scene number and its place in LevelDatas.
    /// </summary>
    private static IReadOnlyList<Lesson> Lessons =>
        [FirstSteps.Lesson, Building.Lesson, BigAndSmall.Lesson, Joyride.Lesson];

    private static void Build(Scene scene)
    {
        var fittings = scene.Furnish([TutorialHud.Template, LevelCompleteScreen.Template, SpawnMenu.Template]);
        scene.Add("Services").Add(PicturesAhead.OfTutorial);
        var game = scene.Add("Game");
        // The cameras and the sound parent come from the furnishing step, so that has to run
        // before this.
        var data = new TutorialModeSceneData
        {
            MainCamera = fittings.MainCamera,
            WeaponCamera = fittings.WeaponCamera,
            SoundsParent = fittings.SoundsParent,
        };
        game.Add(new TutorialModeGame { SceneData = game.Add(data) });
    }
}
