/*
 * Lets the player pick a side: a button runs the callback for its side, then the window hides
 * after a short delay.
 */
using Brindlecove.Engine.Tweens;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Modes.BombRound;

public sealed class UI_BR_SelectGame : UIComponent
{
    public required Button GuardButton { get; init; }
    public required Button BombButton { get; init; }
    public float AfterSelectSideHideDelay { get; init; } = 0.5f;
    public Action? OnSelectGuard { get; set; }
    public Action? OnSelectBomb { get; set; }

    public void OnButton_Guard() => Select(OnSelectGuard);

    public void OnButton_Bomb() => Select(OnSelectBomb);

    protected override void OnCreated()
    {
        GuardButton.Clicked += OnButton_Guard;
        BombButton.Clicked += OnButton_Bomb;
    }

    private void Select(Action? choice)
    {
        choice?.Invoke();
        // Cancelled before the hide is scheduled, since the other order could cancel the hide as
        // well.
        SceneObject.CancelTweens();
        SceneObject.CallAfter(AfterSelectSideHideDelay, Hide);
    }
}
