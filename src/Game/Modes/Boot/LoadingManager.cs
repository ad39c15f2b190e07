/*
 * Sets the frame rate, the logging of stack traces and the save up when it is created, then stays
 * to govern the pause. StopGame and ResumeGame write the time scale and the pause flag as a pair,
 * so IsPause matches what they last did to the clock. Coming back into focus or from being
 * minimised also tries to resume.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Services;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Modes.Boot;

/// <summary>Prepares the application before the first scene, and owns the one switch of the game's time.</summary>
public sealed class LoadingManager : Component, IApplicationListener
{
    private static readonly PerRun<bool> Paused = new();

    public static bool IsPause => Paused.Value;
    public static bool IsDevice => !OutsideWorld.Current.IsEditor;

    public static void Initialization() => SceneObject.CreatePersistent("~LoadingManager").Add<LoadingManager>();

    public static void StopGame() => (Time.Scale, Paused.Value) = (0, true);

    /// <summary>Refused while a popup is open or a full-screen ad shows.</summary>
    public static void ResumeGame()
    {
        if (!GameStopper.CanStopGame() && !AdsController.IsAdShowing)
            (Time.Scale, Paused.Value) = (1, false);
    }

    public static void ChangeResolution()
    {
        var share = Facade.Settings.ScreenResolutionPercent;
        // A share of 1 or more changes nothing. Below that, fractions of a pixel are cut: 1366 by
        // 768 at 0.7 gives 956 by 537.
        if (share < 1)
            Display.Resolution = Vector2.Truncate(Display.Size * share);
    }

    void IApplicationListener.OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            ResumeGame();
    }

    void IApplicationListener.OnMinimisedChanged(bool isMinimised)
    {
        if (!isMinimised)
            ResumeGame();
    }

    protected override void OnCreated()
    {
        Application.TargetFrameRate = Facade.Settings.TargetFrameRate;
        Log.StackTraceFrom = LogLevel.Error;
        SaveUpdater.TryUpdateSave();
    }
}
