using System.Diagnostics.CodeAnalysis;
using Brindlecove.Game.Core.Conditions;
using Brindlecove.Game.Core.Maps;

namespace Brindlecove.Game.Modes.Tutorial;

/// <summary>How far the player has come in the tutorial, and the ways on from there.</summary>
public static class ProxyTutorial
{
    internal static TutorialModeConfig Config => Facade.Settings.TutorialModeConfig;
    internal static List<string> CompletedLevels => Facade.State.TutorialModeState.CompletedLevels;

    /// <summary>Null outside the tutorial.</summary>
    internal static TutorialLevelData? CurrentLevel => (Facade.SharedData as TutorialModeSharedData)?.LevelData;

    /// <summary>The one after that which was completed last. A level that is no longer listed has none after it.</summary>
    public static bool TryGetNextTutorialLevelData([NotNullWhen(true)] out TutorialLevelData? level)
    {
        var ahead = CompletedLevels is [.., var last]
            ? Config.LevelDatas.SkipWhile(listed => listed.Id != last).Skip(1)
            : Config.LevelDatas;
        return (level = ahead.FirstOrDefault()) is not null;
    }

    internal static void MarkCompleted(TutorialLevelData level)
    {
        if (!CompletedLevels.Contains(level.Id))
            CompletedLevels.Add(level.Id);
    }

    /// <summary>Plays whichever level is next. The tutorial lifts the loading screen itself, once that is in place.</summary>
    internal static void Enter() => ProxyMap.LoadScene(Config.TutorialModeMapConfig, autoHideLoadingScreen: false);

    /// <summary>For good: the game no longer starts in the tutorial.</summary>
    internal static void Leave()
    {
        Facade.State.TutorialModeState.StopShowTutorialOnStart = true;
        ProxyMap.LoadScene(Config.AfterTutorialMapConfig);
    }
}

public sealed class Condition_TutorialComplete : Condition
{
    public override bool IsDone() => ProxyTutorial.CompletedLevels.Count >= ProxyTutorial.Config.LevelDatas.Count;
}
