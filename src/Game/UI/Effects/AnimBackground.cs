using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.UI.Effects;

/// <summary>Slides a repeating texture down and to the right, in game time.</summary>
public sealed class AnimBackground : Component
{
    public required Image Background { get; init; }

    /// <summary>In repeats of the texture a second.</summary>
    public float Speed { get; init; } = 0.3f;

    protected override void OnUpdate() =>
        Background.TextureRect = Background.TextureRect.Moved(new Vector2(-1, 1) * Speed * Time.Delta);
}
