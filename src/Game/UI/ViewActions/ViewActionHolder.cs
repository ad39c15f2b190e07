/*
 * Ties a trigger to an action for the life of the component. Starting subscribes and builds the
 * action once, so each firing replays the same instance; destruction undoes both subscriptions.
 */
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.UI.ViewActions;

/// <summary>Plays one action whenever one trigger fires.</summary>
public sealed class ViewActionHolder : Component
{
    private ViewAction? _action;

    public required Trigger Trigger { get; init; }
    public required ViewActionData ActionData { get; init; }

    protected override void OnStarted()
    {
        Trigger.Subscribe();
        Trigger.Fired += Play;
        _action = ActionData.Create();
    }

    protected override void OnDestroyed()
    {
        Trigger.Unsubscribe();
        Trigger.Fired -= Play;
    }

    private void Play()
    {
        if (Facade.Settings.CheatsSettings.IsDebugViewActionHolder)
            Log.Info(
                $"{nameof(ViewActionHolder)}; name = {SceneObject.Name}; trigger = {Trigger}; "
                    + $"action = {ActionData}; path = {SceneObject.GetPathInScene()}"
            );
        // The action is null until OnStarted has reached Create, so a trigger that fires before
        // then plays nothing.
        _action?.Play();
    }
}
