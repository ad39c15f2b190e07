using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Content.Screens.Theming;

/// <summary>
/// Hides a key cap while the control that it is on is covered by a popup, whose own keys are the only ones that work
/// then. It follows the nearest binding of its key on the objects above it; a cap with none, as in a hint, always shows.
/// </summary>
internal sealed class CapCover(Key key, WidgetGroup group) : Component
{
    private Binding? _binding;

    protected override void OnStarted() => _binding = Find();

    protected override void OnLateUpdate() => group.Alpha = _binding is null or { IsUncovered: true } ? 1 : 0;

    private Binding? Find()
    {
        for (var above = SceneObject.Parent; above is not null; above = above.Parent)
            foreach (var component in above.Components)
                if (component is Binding binding && binding.Key == key)
                    return binding;
        return null;
    }
}
