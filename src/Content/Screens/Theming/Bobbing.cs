using Brindlecove.Engine.Widgets;

namespace Brindlecove.Content.Screens.Theming;

/// <summary>Sways a widget away from its anchors and back, in real time, to catch the eye.</summary>
public sealed class Bobbing : WidgetPart
{
    public required Vector2 Travel { get; init; }
    public float Period { get; init; } = 0.9f;

    protected override void OnUpdate() =>
        Widget.Offset = Travel * (1 - MathF.Cos(Time.RealNow / Period * MathF.Tau)) / 2;
}
