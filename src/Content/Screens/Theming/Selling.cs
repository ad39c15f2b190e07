using Brindlecove.Content.Art;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Content.Screens.Theming;

/// <summary>The words for putting things on sale.</summary>
public static class Selling
{
    extension(WidgetPart parent)
    {
        /// <summary>A coloured stage with rays that wheel behind whatever is put on it.</summary>
        public Panel Spotlight(Color color, float raysAcross)
        {
            var stage = parent.Panel(Finish.Flat(color, radius: 18));
            stage.BottomColor = color.Lighter(0.6f);
            stage.Child(new Clipper()).Inset(4).Sunburst(raysAcross, Color.White.WithAlpha(0.55f));
            return stage;
        }

        /// <param name="verb">Stands before the price.</param>
        /// <param name="sold">What it says when there is nothing more to buy.</param>
        public PriceButton PriceButton(string verb, string sold)
        {
            var holder = parent.Area(verb);
            var look = Theme.Overlay.On(Theme.Secondary);
            var onSale = holder.Row(8).Backed(Finish.Candy(Theme.Secondary), 0);
            onSale.Label(verb, look);

            var done = holder.Row(8).Backed(Finish.Flat(Palette.Lime.Lighter(0.5f), radius: 16), 0).Hidden();
            done.Icon(Icons.Tick, 28).Tinted(Palette.Green);
            done.Label(sold, Theme.Strong);
            return holder.SceneObject.Add(
                new PriceButton
                {
                    Button = onSale.SceneObject.Add<Button>(),
                    Price = onSale.Label("", look),
                    Sold = done.SceneObject,
                }
            );
        }
    }
}

public sealed class PriceButton : WidgetPart
{
    public required Button Button { get; init; }
    public required Label Price { get; init; }
    public required SceneObject Sold { get; init; }
}
