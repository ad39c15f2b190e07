/*
 * Holds two exhibits for checking how the application reports events: Witness logs changes of
 * focus, window state and size, and Faulty raises errors on purpose.
 */
namespace Brindlecove.Gallery.Scenes;

/// <summary>Logs what happens to the application.</summary>
internal sealed class Witness : Exhibit
{
    protected override void Build(Scene scene) => scene.Add("Witness").Add(new Listener());

    private sealed class Listener : Component, IApplicationListener
    {
        private Vector2 _size;

        public void OnFocusChanged(bool hasFocus) => Log.Info(hasFocus ? "Focus gained" : "Focus lost");

        public void OnMinimisedChanged(bool isMinimised) => Log.Info(isMinimised ? "Minimised" : "Restored");

        protected override void OnUpdate()
        {
            // The stored size starts at zero, so the first update logs the starting size and later
            // ones log only changes.
            if (_size != Display.Size)
                Log.Info(FormattableString.Invariant($"Size {Display.Size.X}x{Display.Size.Y}"));
            _size = Display.Size;
        }
    }
}

internal sealed class Faulty : Exhibit
{
    protected override void Build(Scene scene)
    {
        EveryFrame(scene, () => throw new InvalidOperationException("A deliberate fault"));
        // This has a callback of its own, since nothing after the throw in the first could run.
        EveryFrame(scene, () => Log.Error("Another fault"));
    }
}
