using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Engine.Runtime;

/// <summary>A player's hands for a game without a window. Each action runs the frames that it takes.</summary>
public static class ScriptedInput
{
    extension(HeadlessHost host)
    {
        public void Press(params ReadOnlySpan<Key> keys)
        {
            foreach (var key in keys)
                InputFeed.Current.Press(key);
            host.Frame();
        }

        public void Release(params ReadOnlySpan<Key> keys)
        {
            foreach (var key in keys)
                InputFeed.Current.Release(key);
            host.Frame();
        }

        public void Tap(Key key) => host.Hold(key, seconds: 0);

        public void Hold(Key key, float seconds)
        {
            host.Press(key);
            host.Run(seconds - Time.Step);
            host.Release(key);
        }

        /// <summary>Moves the captured mouse so many pixels to the right and up.</summary>
        public void MoveMouse(Vector2 travel)
        {
            InputFeed.Current.Move(travel);
            host.Frame();
        }

        public void TurnWheel(float notches)
        {
            InputFeed.Current.TurnWheel(notches);
            host.Frame();
        }

        public void PointAt(Vector2 point)
        {
            InputFeed.Current.PointAt(point);
            host.Frame();
        }

        /// <summary>Puts the cursor on the middle of a widget, whatever may cover it.</summary>
        public void PointAt(Component widget) => host.PointAt(MiddleOf(widget));

        /// <summary>Clicks a widget, with Alt held if the mouse is captured. Throws if a player could not hit it.</summary>
        public void Click(Component widget)
        {
            var reach = new Reach(marks: false);
            reach.Survey(MiddleOf(widget));
            if (reach.UnderPointer is not { } hit || !hit.IsWithin(widget.SceneObject) && !IsPartOf(widget, hit))
                throw new InvalidOperationException(
                    $"{widget} cannot be clicked: the pointer meets {reach.UnderPointer?.Path ?? "nothing"}."
                );

            var needsAlt = Mouse.ShouldBeCaptured;
            if (needsAlt)
                InputFeed.Current.Press(Key.LeftAlt);
            host.PointAt(widget);
            host.Tap(Key.MouseLeft);
            if (needsAlt)
                host.Release(Key.LeftAlt);
        }

        /// <summary>Drags from the middle of a widget by so many pixels, and comes to rest before letting go.</summary>
        public void Drag(Component widget, Vector2 by)
        {
            host.PointAt(widget);
            host.Press(Key.MouseLeft);
            host.PointAt(Mouse.Position + by);
            host.Run(seconds: 0.75f);
            host.Release(Key.MouseLeft);
        }
    }

    private static bool IsPartOf(Component widget, SceneObject hit) =>
        hit == Handlers.Nearest<IPressHandler>(widget.SceneObject).Owner();

    private static Vector2 MiddleOf(Component widget)
    {
        Canvas.LayOutAll();
        return widget.SceneObject.Require<Widget>().ScreenRect.Center;
    }
}
