namespace Brindlecove.Engine.Widgets;

/// <summary>
/// Draws its object, and all within it, over everything else of its screen (a child of a layer of its canvas, as each
/// screen in the layer that holds them is), wherever it stands in the tree: for a hand that points at a control, which
/// the controls laid out after it would otherwise hide. The screens drawn after its own, and the layers above, still
/// cover it.
/// </summary>
public sealed class OnTop : Component;
