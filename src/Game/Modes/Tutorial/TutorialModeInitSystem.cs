using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.Modes.Tutorial;

/// <summary>The level's scene has arrived in this frame.</summary>
public struct WasLoadScene;

/// <summary>Loads the next level on top of the tutorial's scene, or leaves if there is none.</summary>
public sealed class TutorialModeInitSystem : EcsSystem<TutorialModeSharedData>
{
    protected override void Init()
    {
        Shared.CurrentMapConfig = ProxyTutorial.Config.TutorialModeMapConfig;
        World.AddNew<GameComponent>();
        if (ProxyTutorial.TryGetNextTutorialLevelData(out var level))
            LoadLevel(level);
        else
            Global.Instance.StartRoutine(LeaveWhenLoaded());
    }

    // The load that brought the player here is still running, and would swallow another.
    private static IEnumerable<Wait> LeaveWhenLoaded()
    {
        while (ProxyMap.IsLoading)
            yield return Wait.NextFrame;
        ProxyTutorial.Leave();
    }

    private void LoadLevel(TutorialLevelData level)
    {
        ProxyAnalytics.TutorialMapEnter(level.Id);
        Global.Instance.StartRoutine(CreateAndInitLevel(level));
    }

    private IEnumerable<Wait> CreateAndInitLevel(TutorialLevelData level)
    {
        Shared.LevelData = level;
        var load = Stage.LoadAdditive(level.SceneName);
        while (!load.IsDone)
            yield return Wait.NextFrame;
        if (Facade.SharedData == Shared)
            World.AddNew<WasLoadScene>();
    }
}
