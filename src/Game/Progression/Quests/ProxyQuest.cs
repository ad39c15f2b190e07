namespace Brindlecove.Game.Progression.Quests;

public struct WatchAdsRewardEvent : IRepeatableEvent;

public readonly record struct PlayMapEvent(string SceneName) : IRepeatableEvent;

/// <summary>Tells the quests what the player has done, from any scene. The meta-game's next run counts each once.</summary>
public static class ProxyQuest
{
    private static EventBus Events => Global.Instance.SharedData.EventsBus;

    public static void AddWatchAdsRewardEvent() => Events.Raise<WatchAdsRewardEvent>();

    public static void AddPlayMapEvent(string sceneName) => Events.Raise(new PlayMapEvent(sceneName));
}
