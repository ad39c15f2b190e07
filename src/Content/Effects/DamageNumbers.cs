/*
 * Makes the template of a number that pops up in the world: a canvas that faces the camera, with
 * an empty label that FlyText is given along with the curves for its size and colour.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.FlyTexts;

namespace Brindlecove.Content.Effects;

public static class DamageNumbers
{
    public static readonly Template Number = new(
        "Damage number",
        number =>
        {
            var sign = number.AddChild("Sign");
            // Brings canvas units down to world size: 160 by 48 becomes 4.8 by 1.44.
            sign.LocalScale = new Vector3(0.03f);
            sign.Add(new WorldCanvas { FacesCamera = true, IgnoresDepth = true });
            number.Add(
                new FlyText
                {
                    Text = sign.AsArea().Sized(160, 48).Label("", Theme.Title).Tinted(Palette.Yellow.Lighter(0.25f)),
                    CanvasGroup = sign.Add<WidgetGroup>(),
                    SizeCurve = Curve.Smooth((0, 0.5f), (0.12f, 1.3f), (0.3f, 1), (1, 0.85f)),
                    ColorCurve = Curve.Linear((0.7f, 1), (1, 0)),
                }
            );
        }
    );
}
