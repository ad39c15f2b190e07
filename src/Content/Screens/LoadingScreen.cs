/*
 * Defines the loading screen: a canvas ordered at 100, with a two-colour backdrop, a sheet of
 * ripples that AnimBackground is given to work on, and the game's name above a caption. The
 * ripples are painted pixel by pixel through RippleAt when the template first needs them, then
 * kept.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.UI.Effects;

namespace Brindlecove.Content.Screens;

public static class LoadingScreen
{
    private const int OverTheScene = 100;

    /// <summary>
    /// The texture has to repeat, because the sea shows a rectangle of 10 by 7 copies of it.
    /// </summary>
    private static readonly Lazy<Texture> Ripples = new(() =>
        new PixelTexture(256, 256) { Repeats = true }.Paint(RippleAt)
    );

    public static readonly Template Template = new(
        nameof(UI_LoadingScreen),
        root =>
        {
            var screen = root.Add(new Canvas { Order = OverTheScene });
            root.Add<Modal>();
            root.Add<UI_LoadingScreen>();

            screen.Panel(new Panel { Color = Palette.Blue, BottomColor = Palette.Teal }).Inset(-2);
            var sea = screen.Child(new Image { Texture = Ripples.Value, TextureRect = new(Vector2.Zero, new(10, 7)) });
            root.Add(new AnimBackground { Background = sea });

            screen.GameName(112).At(Anchor.Center, 0, 30);
            screen.Label("Loading…", Theme.Title).At(Anchor.Center, 0, -80);
        }
    );

    private static Color RippleAt(Vector2 uv)
    {
        // The sine makes one whole turn across the texture, so the wave meets itself where copies
        // join. Its middle runs between 0.39 and 0.61 of the height.
        var offCrest = MathF.Abs(uv.Y - 0.5f - 0.11f * MathF.Sin(uv.X * MathF.Tau));
        return Color.White.WithAlpha(0.09f * float.Share(0.075f, 0.065f, offCrest));
    }
}
