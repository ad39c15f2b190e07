using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Modes.Tutorial;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.Modes.Boot;

/// <summary>The boot scene: starts the services, then the meta-game, and opens the first place to play.</summary>
public sealed class LoadingScript : Component
{
    private const float AnalyticsHeadStart = 0.7f;
    private const float MetaGameHeadStart = 0.05f;

    private static readonly PerRun<bool> Finished = new();

    /// <summary>True once the services exist, whether this boot or a scene that was opened directly made them.</summary>
    public static bool IsLoadingFinished
    {
        get => Finished.Value;
        internal set => Finished.Value = value;
    }

    /// <summary>After this many real seconds without a word from the ad kit, the boot goes on without ads.</summary>
    public float AdsTimeout { get; init; } = 3;

    protected override void OnStarted() => StartRoutine(Boot());

    /// <summary>Whether the boot ends in the lobby rather than the tutorial. Known once the save has been read.</summary>
    public static bool EndsInLobby =>
        Facade.State.TutorialModeState.StopShowTutorialOnStart || Facade.Settings.TutorialModeConfig.DisableTutorial;

    private static void Proceed()
    {
        IsLoadingFinished = true;
        if (EndsInLobby)
        {
            ProxyMap.LoadScene(Facade.Settings.MapsConfig.Lobby);
            return;
        }

        Global.Instance.SharedData.EnterTutorialType = "GameLaunch";
        ProxyTutorial.Enter();
    }

    private IEnumerable<Wait> Boot()
    {
        _ = Analytics.Instance;

        // Reading the catalogue off its templates takes about as long as the head start, which is otherwise idle. The
        // head start is in real time, so that the frame that reads it, and draws for the first time, counts in full.
        // The start-up before the first frame is no frame's, so the catalogue waits for that frame.
        yield return Wait.NextFrame;
        _ = Facade.AllContentComponents.Count;
        yield return Wait.RealSeconds(AnalyticsHeadStart);

        var (adsAreUp, deadline) = (false, Time.RealNow + AdsTimeout);
        Ads.OnInit = () => adsAreUp = true;
        _ = Ads.Instance;
        yield return Wait.Until(() => adsAreUp || Time.RealNow >= deadline);
        if (!adsAreUp)
            Log.Warning("The ad SDK did not answer. Going on without ads.");

        _ = Global.Instance;
        yield return Wait.Seconds(MetaGameHeadStart);
        Proceed();
    }
}
