using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Content.Screens.Theming;

/// <summary>
/// Hides a key cap while a popup covers it, whose own keys are the only ones that work then, and while the nearest
/// binding of its key on the objects above it does nothing. A cap with no binding, as on the move control or in a hint,
/// goes only under a popup.
/// </summary>
internal sealed class CapCover(Key key, WidgetGroup group) : Coverable
{
    private Binding? _binding;

    protected override void OnStarted() => _binding = Find();

    protected override void OnLateUpdate() =>
        group.Alpha = !IsCovered && _binding is null or { IsUncovered: true } ? 1 : 0;

    private Binding? Find()
    {
        for (var above = SceneObject.Parent; above is not null; above = above.Parent)
            foreach (var component in above.Components)
                if (component is Binding binding && binding.Key == key)
                    return binding;
        return null;
    }
}
