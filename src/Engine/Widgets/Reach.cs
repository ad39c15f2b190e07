using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Widgets;

/// <summary>What the player can get at: the widgets that show and take input, down to the topmost <see cref="Modal"/>.</summary>
internal sealed class Reach
{
    private readonly List<Binding> _uncovered = [];
    private Vector2? _point;
    private bool _isPaused;

    public SceneObject? UnderPointer { get; private set; }

    /// <summary>Topmost first.</summary>
    public List<Binding> Bindings { get; } = [];

    /// <summary>The topmost stick that the keys steer.</summary>
    public MoveStick? MoveStick { get; private set; }

    /// <summary>The topmost stick that follows the mouse.</summary>
    public LookStick? LookStick { get; private set; }

    public void Survey(Vector2? point)
    {
        (_point, UnderPointer, MoveStick, LookStick, _isPaused) = (point, null, null, null, false);
        Bindings.Clear();
        foreach (var binding in _uncovered)
            binding.IsUncovered = false;
        _uncovered.Clear();

        using var canvases = Canvas.BackToFront();
        var root = Setting.Root(new Rect(Vector2.Zero, Display.Size));
        for (var i = canvases.Items.Count - 1; i >= 0; i--)
            if (!Visit(canvases.Items[i].SceneObject, root))
                return;
    }

    /// <summary>False once a modal object that covers what is behind it has been met.</summary>
    private bool Visit(SceneObject sceneObject, in Setting parent)
    {
        var setting = parent.Enter(sceneObject);
        if (setting.IsInvisible || !setting.TakesInput)
            return !IsMetBy(sceneObject.Find<Modal>());

        var children = sceneObject.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            if (children[i].IsActive && !Visit(children[i], setting))
                return false;

        foreach (var component in sceneObject.Components)
            if (component.IsRunning)
                Note(component, setting);
        return !IsMetBy(sceneObject.Find<Modal>());
    }

    /// <summary>Whether the survey ends at it. After one that only pauses the input, it goes on to see what is uncovered.</summary>
    private bool IsMetBy(Modal? modal)
    {
        if (modal is not { IsRunning: true })
            return false;
        _isPaused = true;
        return modal.Covers;
    }

    private void Note(Component component, in Setting setting)
    {
        if (component is Binding uncovered)
        {
            uncovered.IsUncovered = true;
            _uncovered.Add(uncovered);
        }
        if (_isPaused)
            return;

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
