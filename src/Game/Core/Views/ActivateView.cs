using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Core.Views;

/// <summary>A view that is shown and hidden by switching its object. It starts hidden, unless it is being shown.</summary>
public class ActivateView : Component
{
    public bool IsShow { get; private set; }

    /// <summary>Runs when the view is created. An owner may also call it, for a view that starts switched off.</summary>
    public void Init()
    {
        if (!IsShow)
            Hide();
        OnInit();
    }

    public void Show()
    {
        if (IsShow)
            return;
        IsShow = true;
        SceneObject.SafeSetActive(true);
        OnShow();
    }

    public void Hide()
    {
        IsShow = false;
        SceneObject.SafeSetActive(false);
        OnHide();
    }

    protected override void OnCreated() => Init();

    protected virtual void OnInit() { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }
}
