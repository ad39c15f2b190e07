using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Conditions;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.UI.Menus;

namespace Brindlecove.Game.Modes.Tutorial;

/// <summary>Takes up the tutorial where it was left.</summary>
public sealed class StartTutorialButton : AButtonCommand
{
    /// <summary>Without one, the button never shows.</summary>
    public Condition? HideTutorialButtonCondition { get; init; }

    /// <summary>Tells analytics how the tutorial was entered.</summary>
    public required string From { get; init; }

    public void StartTutorial()
    {
        Global.Instance.SharedData.EnterTutorialType = From;
        ProxyMap.LoadNewScene(ProxyTutorial.Config.TutorialModeMapConfig.SceneName, autoHideLoadingScreen: false);
    }

    protected override void OnStarted() =>
        Button.SceneObject.SetActive(
            HideTutorialButtonCondition?.IsDone() == false && !ProxyTutorial.Config.DisableTutorial
        );

    protected override void OnClick() => StartTutorial();
}
