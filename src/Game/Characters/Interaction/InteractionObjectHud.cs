/*
 * Shows the player's progress in using an object on whichever open screen offers an
 * InteractionObjectHud. Each pass copies the share from InteractionObjectProgress into the ring,
 * hides the ring when no player has that component, and plays the done animation when a
 * FinishInteractionObjectEvent is present. It only reads what PlayerInteractionObjectSystem sets
 * and raises.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Characters.Interaction;

/// <summary>A HUD that can show how far the use of an object has come.</summary>
public interface IUIInteractionObjectHud
{
    InteractionObjectHud? InteractionObjectHud { get; }
}

/// <summary>The ring that fills while the player looks at an interaction object.</summary>
public sealed class InteractionObjectHud : Component
{
    public required FilledGraphic ProcessImage { get; init; }
    public required SceneObject ProcessView { get; init; }
    public Animator? DoneAnimator { get; init; }
    public string DoneAnimationTriggerName { get; init; } = "";

    public void UpdateProcessImageFillAmount(float fill) => ProcessImage.Fill = fill;

    public void SetActiveProcessView(bool isActive) => ProcessView.SetActive(isActive);

    public void PlayDoneAnimation()
    {
        // An empty name, the default, means no animation, even with an animator set.
        if (DoneAnimationTriggerName != "")
            DoneAnimator?.SetTrigger(DoneAnimationTriggerName);
    }
}

public sealed class InteractionObjectHudSystem : EcsSystem
{
    protected override void Run()
    {
        if (
            !UIMain.IsInit
            || !UIMain.Instance.TryGetOpen<IUIInteractionObjectHud>(out var screen)
            || screen.InteractionObjectHud is not { } hud
        )
            return;

        var isUnderWay = false;
        foreach (var player in World.With<InteractionObjectProgress>())
        {
            hud.UpdateProcessImageFillAmount(player.Get<InteractionObjectProgress>().Share);
            isUnderWay = true;
        }

        // The progress component is deleted on success and on looking away alike, so only the
        // event tells a finished use from a lost one.
        hud.SetActiveProcessView(isUnderWay);
        if (Events.Has<FinishInteractionObjectEvent>())
            hud.PlayDoneAnimation();
    }
}
