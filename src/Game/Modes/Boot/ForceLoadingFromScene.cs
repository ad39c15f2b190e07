using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.Modes.Boot;

/// <summary>Makes the services that the boot would have, for a scene that was opened without it.</summary>
public sealed class ForceLoadingFromScene : Component
{
    protected override void OnCreated()
    {
        if (LoadingScript.IsLoadingFinished)
            return;

        LoadingScript.IsLoadingFinished = true;
        _ = Global.Instance;
        _ = Ads.Instance;
        _ = Analytics.Instance;
        TryCreateAutoSaveController();
    }

    private static void TryCreateAutoSaveController()
    {
        if (Stage.Find<AutoSaveController>() is null)
            SceneObject.Create(AutoSaveController.ObjectName).Add<AutoSaveController>();
    }
}
