/*
 * Draws the game's name as a row of separate letters, each with its own button and its own
 * Floating component, which moves and tilts it every frame.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.ViewActions;

namespace Brindlecove.Content.Screens;

internal static class Logo
{
    private const string Name = "Brindlecove";
    /// <summary>
    /// Counted from zero, so letters 0 to 6 are white and 7 to 10 are yellow.
    /// </summary>
    private const int FirstOfCove = 7;

    /// <summary>The name of the game, afloat on a swell. A letter wobbles when it is poked.</summary>
    public static Row GameName(this WidgetPart parent, float size)
    {
        var look = Theme.Banner with { Style = Theme.Banner.Style with { Size = size, SmallestShare = 1 } };
        var row = parent.Row(spacing: -size * 0.005f).Tall(size * 1.25f).Named(Name);
        foreach (var (place, letter) in Name.Index())
        {
            // The clear letter keeps the slot's place in the row, while the visible one laid over
            // it is free to move.
            var slot = row.Row();
            slot.Label($"{letter}", look).Tinted(Color.Clear);

            var glyph = slot.Label($"{letter}", look).Tinted(place < FirstOfCove ? Palette.White : Palette.Yellow);
            glyph.Inset(0).SceneObject.Add(new Floating { Lag = place * 0.55f, Height = size * 0.045f });
            slot.SceneObject.Add<Button>().Does(new ScaleUp(glyph.SceneObject) { Type = Pulses.Wobble });
        }
        return row;
    }

    private sealed class Floating : WidgetPart
    {
        public required float Lag { get; init; }
        public required float Height { get; init; }

        protected override void OnUpdate()
        {
            // Sine lifts and cosine tilts, so a letter leans most, by 2.5 degrees, as it passes
            // its middle height. One swell takes about 3.7 seconds.
            var (rise, slope) = MathF.SinCos(Time.RealNow * 1.7f - Lag);
            Widget.Offset = new Vector2(0, rise * Height);
            SceneObject.LocalEuler = new Vector3(0, 0, -slope * 2.5f);
        }
    }
}
