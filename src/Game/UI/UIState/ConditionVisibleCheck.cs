using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.UI.UIState;

/// <summary>Shows its objects exactly while the condition holds, and always if there is none.</summary>
public sealed class ConditionVisibleCheck(UIStateCondition? condition, params SceneObject[] objects)
{
    public void Check(UIEventPlayerState state)
    {
        var isVisible = condition.IsSafeDone(state);
        foreach (var sceneObject in objects)
            sceneObject.SafeSetActive(isVisible);
    }
}
