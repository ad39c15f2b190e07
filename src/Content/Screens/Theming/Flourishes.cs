using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Content.Screens.Theming;

/// <summary>The words for what catches the eye. They move in real time, since a popup stops the game's.</summary>
public static class Flourishes
{
    private const int RayCount = 12;

    private static readonly Sprite Rays = Glow(point =>
        float.Share(-0.25f, 0.25f, MathF.Sin(MathF.Atan2(point.Y, point.X) * RayCount))
            * float.Share(1, 0.3f, point.Length())
        + float.Share(0.6f, 0, point.Length())
    );

    private static readonly Sprite Rim = Glow(point => float.SmoothStep(float.Share(0.55f, 1.5f, point.Length())));
    private static readonly Sprite DeepRim = Glow(point => float.SmoothStep(float.Share(0.3f, 1.2f, point.Length())));

    extension(WidgetPart parent)
    {
        /// <summary>
        /// A hand that taps at the middle of its parent, to show a new player what to press. It is drawn over all else of
        /// its screen, so that no control laid out after the one that it points at hides it.
        /// </summary>
        public Area PointingHand()
        {
            var holder = parent.Area("Pointing hand").Sized(64).At(Anchor.Center, 20, -36);
            holder.SceneObject.Add<OnTop>();
            var hand = holder.Picture(Icons.PointingHand).SceneObject;
            hand.LocalEuler = new Vector3(0, 0, 20);
            hand.Add<Tapping>();
            return holder;
        }

        /// <summary>Rays, golden unless given a colour, that wheel behind whatever is put in it.</summary>
        public Area Sunburst(float size = 260, Color? color = null)
        {
            var holder = parent.Area("Sunburst").Sized(size);
            holder.Picture(Rays).Tinted(color ?? Theme.Selected).SceneObject.Add<Wheeling>();
            return holder;
        }

        /// <summary>Colours the edges of its parent and leaves the middle clear.</summary>
        /// <param name="isDeep">Reaching further in, for a tint that is to be seen in the thick of play.</param>
        public Image Vignette(Color color, bool isDeep = false) =>
            parent.Child(new Image { Sprite = isDeep ? DeepRim : Rim, Color = color }).Inset(0);
    }

    /// <param name="opacityAt">For points from (-1, -1) to (1, 1).</param>
    private static Sprite Glow(Func<Vector2, float> opacityAt) =>
        new(
            Vector2.One,
            () => new PixelTexture(256, 256).Paint(uv => Color.White.WithAlpha(opacityAt(uv * 2 - Vector2.One)))
        );

    private sealed class Tapping : WidgetPart
    {
        protected override void OnUpdate() => Widget.Offset = new Vector2(3, -7) * (1 - MathF.Cos(Time.RealNow * 7));
    }

    private sealed class Wheeling : Component
    {
        protected override void OnUpdate() => SceneObject.LocalEuler = new Vector3(0, 0, Time.RealNow * -14);
    }
}
