namespace Brindlecove.Game.UI.Screens;

/// <summary>A screen. It is made when first asked for, and destroyed when it is hidden.</summary>
public abstract class UIComponent : Component
{
    /// <summary>A popup is animated, lies over the other screens, and stops the game for as long as it is open.</summary>
    public virtual bool IsPopup => false;

    public virtual bool CanShowAdsBanner => false;

    public bool IsVisible => SceneObject.IsActive;

    /// <summary>From being told to hide: a popup goes on showing as it shrinks, but is already on its way out.</summary>
    public bool IsClosing { get; private set; }

    public void Show()
    {
        IsClosing = false;
        UIMain.Instance?.Show(this);
    }

    public void Hide()
    {
        IsClosing = true;
        UIMain.Instance?.Hide(this);
    }

    /// <summary>For a popup, when it has finished growing.</summary>
    protected internal virtual void OnShow() { }

    /// <summary>For a popup, when it has finished shrinking. The screen is destroyed next.</summary>
    protected internal virtual void OnHide() { }
}
