using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Widgets;

/// <summary>What the player can get at: the widgets that show and take input, down to the topmost <see cref="Modal"/>.</summary>
internal sealed class Reach
{
    private Vector2? _point;

    public SceneObject? UnderPointer { get; private set; }

    /// <summary>Topmost first.</summary>
    public List<Binding> Bindings { get; } = [];

    /// <summary>The topmost stick that the keys steer.</summary>
    public MoveStick? MoveStick { get; private set; }

    /// <summary>The topmost stick that follows the mouse.</summary>
    public LookStick? LookStick { get; private set; }

    public void Survey(Vector2? point)
    {
        (_point, UnderPointer, MoveStick, LookStick) = (point, null, null, null);
        Bindings.Clear();

        using var canvases = Canvas.BackToFront();
        var root = Setting.Root(new Rect(Vector2.Zero, Display.Size));
        for (var i = canvases.Items.Count - 1; i >= 0; i--)
            if (!Visit(canvases.Items[i].SceneObject, root))
                return;
    }

    /// <summary>False once a modal object has been met.</summary>
    private bool Visit(SceneObject sceneObject, in Setting parent)
    {
        var setting = parent.Enter(sceneObject);
        if (setting.IsInvisible || !setting.TakesInput)
            return sceneObject.Find<Modal>() is not { IsRunning: true };

        var children = sceneObject.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            if (children[i].IsActive && !Visit(children[i], setting))
                return false;

        var goesOn = true;
        foreach (var component in sceneObject.Components)
            if (component.IsRunning)
            {
                Note(component, setting);
                goesOn &= component is not Modal;
            }
        return goesOn;
    }

    private void Note(Component component, in Setting setting)
    {
        if (component is Binding binding)
            Bindings.Add(binding);
        else if (component is MoveStick { FollowsKeys: true } move)
            MoveStick ??= move;
        else if (component is LookStick { FollowsMouse: true } look)
            LookStick ??= look;

        if (UnderPointer is null && _point is { } point && StopsPointer(component) && setting.Contains(point))
            UnderPointer = component.SceneObject;
    }

    private static bool StopsPointer(Component component) =>
        component is IInputHandler or Graphic { BlocksPointer: true };
}
