namespace Brindlecove.Engine.Widgets;

/// <summary>
/// Draws its object, and all within it, over everything else of the same layer of its canvas (a child of the canvas,
/// such as the one that holds the screens), wherever it stands in the tree: for a hand that points at a control, which
/// the controls laid out after it would otherwise hide. The layers above still cover it.
/// </summary>
public sealed class OnTop : Component;
