using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Content.Screens.Theming;

/// <summary>The words for the controls that lie over the world, each with the key that presses it.</summary>
public static class HudControls
{
    private const float CapHeight = 24;
    private const float CapOverhang = 15;

    /// <summary>Lets a key press the control, and shows that key on its lower edge.</summary>
    public static T Bound<T>(this T control, Key key)
        where T : WidgetPart
    {
        var cap = control.KeyCap(key).At(Anchor.Bottom, 0, -CapOverhang);
        var binding = control.SceneObject.Add(new Binding(key));
        if (cap.SceneObject.FindInChildren<Label>() is { } legend)
            cap.SceneObject.Add(new KeyLegend { Binding = binding, Label = legend });
        return control;
    }

    extension(WidgetPart parent)
    {
        public IconButton HudButton(Sprite icon, float size = 60)
        {
            var (face, image) = Disc(parent, icon, size);
            return face.SceneObject.Add(new IconButton { Face = face, Icon = image }).ClearsForPopups();
        }

        /// <summary>Looks like a HUD button, but is held, and adds to the look when dragged: a trigger, a tool.</summary>
        public LookStick HudStick(Sprite icon, float size = 76)
        {
            var (face, _) = Disc(parent, icon, size);
            var stick = face.SceneObject.Add<LookStick>();
            face.SceneObject.Add(new HeldGlow { Stick = stick, Face = face });
            return stick;
        }

        public MoveStick MoveStick(float size = 104)
        {
            var face = parent.Panel(Finish.Glass(Finish.Round)).Sized(size);
            var knob = face.Panel(Finish.Flat(Palette.White.WithAlpha(0.85f), Finish.Round)).Sized(size * 0.4f);
            Cap(face, "W A S D").At(Anchor.Bottom, 0, -CapOverhang);
            return face.SceneObject.Add(new MoveStick { Knob = knob.Widget });
        }

        /// <summary>The picture of a key alone, as for a hint. On a control, it goes while a popup covers the control.</summary>
        public WidgetPart KeyCap(Key key)
        {
            WidgetPart cap = key switch
            {
                Key.MouseLeft => parent.Icon(Icons.MouseLeft, 30),
                Key.MouseRight => parent.Icon(Icons.MouseRight, 30),
                _ => Cap(parent, KeyLegend.Of(key)),
            };
            cap.SceneObject.Add(new CapCover(key, cap.SceneObject.Add<WidgetGroup>()));
            return cap;
        }
    }

    private static (Panel Face, Image Icon) Disc(WidgetPart parent, Sprite icon, float size)
    {
        var face = parent.Panel(Finish.Glass(Finish.Round)).Sized(size);
        return (face, face.Icon(icon, size * 0.54f));
    }

    private static Row Cap(WidgetPart parent, string legend)
    {
        var face = Finish.Flat(Palette.White, radius: 6);
        face.Shadow = new Shadow(Palette.Slate, Blur: 0, new Vector2(0, -2.5f));
        var cap = parent.Row().Backed(face, new Insets(6, 0)).Sized(CapHeight).Named("Key cap");
        cap.Widget.FitsContent = Axes.Horizontal;
        cap.Label(legend, KeyLegend.Look);
        return cap;
    }
}

/// <summary>Lights a stick's face while it is held.</summary>
internal sealed class HeldGlow : Component
{
    private Color _rest;

    public required Stick Stick { get; init; }
    public required Panel Face { get; init; }

    protected override void OnCreated() => _rest = Face.Color;

    protected override void OnLateUpdate() =>
        Face.Color = Color.Mix(Face.Color, Stick.IsPressed ? Theme.Accent : _rest, float.Approach(25, Time.RealDelta));
}
