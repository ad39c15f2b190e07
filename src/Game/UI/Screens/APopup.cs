using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.UI.Screens;

/// <summary>A popup that the player can simply close.</summary>
public abstract class APopup : UIComponent
{
    public required Button CloseButton { get; init; }

    public sealed override bool IsPopup => true;

    protected override void OnCreated() => CloseButton.Clicked += Hide;
}
