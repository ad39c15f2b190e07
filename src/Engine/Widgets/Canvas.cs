using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Widgets;

/// <summary>
/// The root of a tree of widgets that lies over the picture. It covers the display and is never less than
/// <see cref="ReferenceSize"/> units across either way. Within it, an object's world position is its pixel.
/// </summary>
public sealed class Canvas : WidgetPart
{
    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>Canvases draw from low to high, and among equals in the order in which they came.</summary>
    public int Order { get; init; }

    /// <summary>Pixels to a unit.</summary>
    public float ScaleFactor => MathF.Min(Display.Size.X / ReferenceSize.X, Display.Size.Y / ReferenceSize.Y);

    internal static void LayOutAll()
    {
        Running<Canvas>.Each(static canvas => canvas.LayOut());
        Running<WorldCanvas>.Each(static canvas => canvas.Widget.RebuildLayout());
    }

    internal static ScratchList<Canvas> BackToFront()
    {
        var canvases = ScratchList<Canvas>.Rent();
        foreach (var canvas in Running<Canvas>.All)
        {
            var place = canvases.Items.Count;
            while (place > 0 && canvases.Items[place - 1].Order > canvas.Order)
                place--;
            canvases.Items.Insert(place, canvas);
        }
        return canvases;
    }

    protected override void OnEnabled()
    {
        Running<Canvas>.All.Add(this);
        CoverDisplay();
    }

    protected override void OnDisabled() => Running<Canvas>.All.Remove(this);

    private void LayOut()
    {
        CoverDisplay();
        Widget.RebuildLayout();
    }

    private void CoverDisplay()
    {
        Widget.Pin(Anchor.Center, Display.Size / ScaleFactor, Display.Center);
        SceneObject.LocalScale = new Vector3(ScaleFactor);
    }
}
