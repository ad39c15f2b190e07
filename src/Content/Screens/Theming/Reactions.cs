using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Effects;
using Brindlecove.Game.UI.FlyTexts;
using Brindlecove.Game.UI.ViewActions;

namespace Brindlecove.Content.Screens.Theming;

/// <summary>The words for what moves of its own accord, or answers a click, with no rule behind it.</summary>
public static class Reactions
{
    private static readonly Lazy<Texture> Gleam = new(() => new PixelTexture(128, 32).Paint(GleamAt));

    public static T Does<T>(this T button, ViewActionData action)
        where T : Button
    {
        button.SceneObject.Add(new ViewActionHolder { Trigger = new ButtonTrigger(button), ActionData = action });
        return button;
    }

    /// <summary>A gleam crosses it now and then, to mark the one button that a screen is about.</summary>
    public static T Shining<T>(this T button)
        where T : Button
    {
        var gleam = button.Child(new Image { Texture = Gleam.Value, TextureRect = Rect.Unit.Moved(Vector2.UnitX) });
        button.SceneObject.Add(
            new BlickButton
            {
                AnimatedBlick = gleam.Inset(new Insets(10, 2)),
                SpeedBlick = 1.8f,
                DelayBlick = 1.6f,
            }
        );
        return button;
    }

    /// <summary>Makes a template's root, with this text in it, pop up, drift a little and fade.</summary>
    public static FlyText AsNotice(this SceneObject root, Label text) =>
        root.Add(
            new FlyText
            {
                Text = text,
                CanvasGroup = root.Add(new WidgetGroup { TakesInput = false }),
                SizeCurve = Curve.Smooth((0, 0.7f), (0.1f, 1.06f), (0.2f, 1)),
                ColorCurve = Curve.Linear((0.85f, 1), (1, 0)),
                IsCustomMovement = true,
                FlyTextOffsetY = 24,
            }
        );

    private static Color GleamAt(Vector2 uv)
    {
        var fromMiddle = MathF.Abs(uv.X - 0.5f - (uv.Y - 0.5f) * 0.14f);
        return Color.White.WithAlpha(0.4f * float.Share(0.1f, 0.04f, fromMiddle));
    }
}
