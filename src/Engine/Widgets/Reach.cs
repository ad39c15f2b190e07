using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Widgets;

/// <summary>What the player can get at: the widgets that show and take input, down to the topmost <see cref="Modal"/>.</summary>
/// <param name="marks">
/// Whether it tells the widgets what it found, as the frame's own survey does; a look on the side, as before a scripted
/// click, leaves them as they were.
/// </param>
internal sealed class Reach(bool marks = true)
{
    private readonly List<Binding> _uncovered = [];
    private readonly List<Coverable> _covered = [];
    private Vector2? _point;
    private bool _isPaused;
    private bool _isCovered;

    public SceneObject? UnderPointer { get; private set; }

    /// <summary>Topmost first.</summary>
    public List<Binding> Bindings { get; } = [];

    /// <summary>The topmost stick that the keys steer.</summary>
    public MoveStick? MoveStick { get; private set; }

    /// <summary>The topmost stick that follows the mouse.</summary>
    public LookStick? LookStick { get; private set; }

    public void Survey(Vector2? point)
    {
        (_point, UnderPointer, MoveStick, LookStick, _isPaused, _isCovered) = (point, null, null, null, false, false);
        Bindings.Clear();
        foreach (var binding in _uncovered)
            binding.IsUncovered = false;
        _uncovered.Clear();
        foreach (var part in _covered)
            part.IsCovered = false;
        _covered.Clear();

        using var canvases = Canvas.BackToFront();
        var root = Setting.Root(new Rect(Vector2.Zero, Display.Size));
        for (var i = canvases.Items.Count - 1; i >= 0; i--)
            Visit(canvases.Items[i].SceneObject, root);
    }

    /// <summary>
    /// Once a modal object that covers what is behind it has been met, all the rest is walked only to tell each
    /// <see cref="Coverable"/> that it is covered, faded out or not: one that hides itself for it is still covered.
    /// </summary>
    private void Visit(SceneObject sceneObject, in Setting parent)
    {
        var setting = parent.Enter(sceneObject);
        if (!_isCovered && (setting.IsInvisible || !setting.TakesInput))
        {
            Meet(sceneObject);
            return;
        }

        var children = sceneObject.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            if (children[i].IsActive)
                Visit(children[i], setting);

        foreach (var component in sceneObject.Components)
            if (component.IsRunning)
                Note(component, setting);
        Meet(sceneObject);
    }

    /// <summary>After a modal object that only pauses the input, it goes on to see what is uncovered.</summary>
    private void Meet(SceneObject sceneObject)
    {
        if (_isCovered || sceneObject.Find<Modal>() is not { IsRunning: true } modal)
            return;
        _isPaused = true;
        _isCovered = modal.Covers;
    }

    private void Note(Component component, in Setting setting)
    {
        if (_isCovered)
        {
            if (marks && component is Coverable part)
            {
                part.IsCovered = true;
                _covered.Add(part);
            }
            return;
        }

        if (marks && component is Binding uncovered)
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
