namespace Brindlecove.Engine.Widgets;

/// <summary>What presses a widget: the cursor, or a bound key.</summary>
/// <param name="Position">On the display. A key presses the middle of its widget.</param>
/// <param name="Delta">Pixels since the last call.</param>
public readonly record struct Finger(Vector2 Position, Vector2 Delta = default, bool IsKey = false);

/// <summary>A component with a kind of handler hears of its own object, and of all within that have none of that kind.</summary>
public interface IInputHandler
{
    /// <summary>Otherwise it still stands in the pointer's way, but hears nothing.</summary>
    bool Interactable => true;
}

/// <summary>Hears of the first finger to come and of the last to leave. A release always follows a press.</summary>
public interface IPressHandler : IInputHandler
{
    void OnPressed(Finger finger) { }

    void OnReleased() { }

    /// <summary>When the cursor lets go over the widget that it pressed; at once when a key presses it.</summary>
    void OnClicked() { }
}

/// <summary>A drag takes the press away from any other widget that had it.</summary>
public interface IDragHandler : IInputHandler
{
    void OnDragBegan(Finger finger) { }

    void OnDragged(Finger finger);

    void OnDragEnded() { }
}

public interface IHoverHandler : IInputHandler
{
    void OnHoverChanged(bool isHovered);
}

public interface IWheelHandler : IInputHandler
{
    void OnWheel(float notches);
}

internal static class Handlers
{
    /// <summary>The nearest running handler, on the object or above it, provided that it listens.</summary>
    public static T? Nearest<T>(SceneObject? start)
        where T : class, IInputHandler
    {
        for (var sceneObject = start; sceneObject is not null; sceneObject = sceneObject.Parent)
            foreach (var component in sceneObject.Components)
                if (component.IsRunning && component is T handler)
                    return handler.Interactable ? handler : null;
        return null;
    }

    public static SceneObject? Owner(this IInputHandler? handler) => (handler as Component)?.SceneObject;

    /// <summary>Tells a handler whether it is hidden or not, as long as it exists.</summary>
    public static void Tell<T>(this T? handler, Action<T> news)
        where T : class, IInputHandler => handler.Tell(news, static (handler, news) => news(handler));

    public static void Tell<T, TArgument>(this T? handler, TArgument argument, Action<T, TArgument> news)
        where T : class, IInputHandler
    {
        if (handler is Component { IsDestroyed: false })
            Guard.Run(handler, argument, news);
    }
}
