using Brindlecove.Content.Settings;
using Brindlecove.Engine.Input;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Modes.Tutorial;
using Brindlecove.Game.Modes.Tutorial.Completion;
using Brindlecove.Game.Modes.Tutorial.Hud;

namespace Brindlecove.Harness;

public sealed partial class Playthrough
{
    public UI_TutorialMode_Ingame TutorialHud => Screen<UI_TutorialMode_Ingame>();

    /// <summary>The id of the tutorial level being played.</summary>
    public string? Lesson => (Shared as TutorialModeSharedData)?.LevelData?.Id;

    /// <summary>Opens the tutorial at the level that follows this one, or at the first.</summary>
    public static Playthrough StartTutorial(string? after = null, Setup? setup = null)
    {
        var game = Start(MapList.Lobby, (setup ?? new Setup()) with { HasTutorial = true });
        if (after is not null)
            Facade.State.TutorialModeState.CompletedLevels.Add(after);
        ProxyMap.LoadScene(MapList.Tutorial, autoHideLoadingScreen: false);
        return game.WaitForLoad();
    }

    /// <summary>Until the loading screen has lifted, and whatever lies behind it has settled.</summary>
    public Playthrough WaitForLoad()
    {
        WaitUntil(() => Stage.Find<UI_LoadingScreen>() is null);
        return Frames(5);
    }

    /// <summary>Waits for the level's rewards, claims them and waits for what comes next.</summary>
    public Playthrough ClaimLevel()
    {
        WaitUntil(() => UI.FindOpen<UI_TutorialMode_Reward>()?.ClaimButton.SceneObject.IsActive == true);
        Frames(1).Tap(Key.Escape).WaitUntil(() => ProxyMap.IsLoading);
        return WaitForLoad();
    }
}
