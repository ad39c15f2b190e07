/*
 * Splits a visual reaction into a description and the action made from it. Create builds a
 * ViewAction bound to its target, and Play then carries it out, as often as it is called. Showing
 * and hiding are the plain cases, with no state beyond the target.
 */
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.UI.ViewActions;

/// <summary>A visual reaction, as content describes it.</summary>
public abstract class ViewActionData
{
    public abstract ViewAction Create();
}

public abstract class ViewAction
{
    public abstract void Play();
}

public sealed class ShowObject(SceneObject target) : ViewActionData
{
    public override ViewAction Create() => new ShowObjectAction(target);
}

public sealed class ShowObjectAction(SceneObject target) : ViewAction
{
    public override void Play() => target.SafeSetActive(true);
}

public sealed class HideObject(SceneObject target) : ViewActionData
{
    public override ViewAction Create() => new HideObjectAction(target);
}

public sealed class HideObjectAction(SceneObject target) : ViewAction
{
    public override void Play() => target.SafeSetActive(false);
}
