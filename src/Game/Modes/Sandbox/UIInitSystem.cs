using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Modes.Sandbox;

public struct WasUIInit;

/// <summary>Shows a mode's HUD once, as soon as the scene has its screen manager.</summary>
public sealed class UIInitSystem<TScreen> : EcsSystem
    where TScreen : UIComponent
{
    protected override void Run()
    {
        if (!UIMain.IsInit || World.With<WasUIInit>().HasAny)
            return;
        UIMain.Instance.Get<TScreen>().Show();
        World.AddNew<WasUIInit>();
    }
}
