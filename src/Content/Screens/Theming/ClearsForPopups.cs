using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Content.Screens.Theming;

/// <summary>
/// Hides a part of a HUD while a popup is open. A popup's sheet reaches up to where the HUD's buttons are, and its
/// close button and key cap would otherwise sit on theirs.
/// </summary>
internal sealed class ClearsForPopups(WidgetGroup group) : Component
{
    protected override void OnLateUpdate() => group.Alpha = GameStopper.CanStopGame() ? 0 : 1;
}

internal static class PopupClearance
{
    public static T ClearsForPopups<T>(this T part)
        where T : WidgetPart
    {
        part.SceneObject.Add(new ClearsForPopups(part.SceneObject.Add<WidgetGroup>()));
        return part;
    }
}
