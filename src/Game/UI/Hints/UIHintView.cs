using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.UI.Hints;

/// <summary>The mark that a hint puts on the canvas, over what it points at.</summary>
public sealed class UIHintView : WidgetPart;
