/*
 * Builds plain engine widgets by hand and reports their events in the log, so input can be checked
 * without the game's theme. Build lays out a sign in the world and a canvas on the screen, and the
 * Add methods fill these with sticks, a scrolling list and buttons. Nearly all the visible pieces
 * come from Pinned, which makes a placed widget, or from Plate, which adds a bordered panel to
 * one. The look stick turns the same camera that the sign keeps facing.
 */
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Text;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Gallery.Scenes;

/// <summary>One of each control, bare of any theme. Each logs what is done to it. Tab captures and frees the mouse.</summary>
internal sealed class WidgetBoard : Exhibit
{
    private static readonly Color Slate = Color.Hex(0x2B3A55);
    private static readonly Color Amber = Color.Hex(0xF2A33A);
    private static readonly Color Green = Color.Hex(0x4CB963);

    protected override void Build(Scene scene)
    {
        AddGround(scene);
        var camera = AddCamera(scene, new Vector3(0, 2, -6), lookAt: new Vector3(0, 2, 0));
        AddSign(scene.Add("Sign", new Vector3(0, 4, 0)));

        var canvas = scene.Add("Canvas").Add<Canvas>().SceneObject;
        AddSticks(scene, canvas, camera.SceneObject);
        AddList(Plate(canvas, Slate, Anchor.Right, new(300, 400), new(-40, 0)));
        AddButton<Button>(canvas, "Button", height: 0).Clicked += () => Log.Info("Clicked");
        AddButton<Toggle>(canvas, "Toggle", height: -100).Changed += isOn => Log.Info($"Toggled {isOn}");

        // It starts disabled to match the toggle, which starts off. Tab is bound to the toggle and
        // not to the capture itself, so the key and a click both go through Changed and the two
        // can't disagree.
        var capture = canvas.Add(new CaptureCursor { Enabled = false });
        var captures = AddButton<Toggle>(canvas, "Capture (Tab)", height: -200);
        captures.SceneObject.Add(new Binding(Key.Tab));
        captures.Changed += isOn => capture.Enabled = isOn;

        Pinned(canvas, Anchor.TopLeft, new(100, 100), new(40, -40))
            .Add(
                new Image
                {
                    Color = Amber,
                    Fill = 0.7f,
                    FillDirection = FillDirection.Clockwise,
                }
            );
    }

    private static void AddSign(SceneObject sign)
    {
        // One canvas unit becomes a centimetre, so the plate of 300 by 60 is 3 metres by 0.6 in
        // the world.
        sign.LocalScale = new Vector3(0.01f);
        sign.Add(new WorldCanvas { FacesCamera = true });
        var bar = Plate(sign, Slate, Anchor.Center, new(300, 60));
        bar.Add(
            new Panel
            {
                Color = Green,
                Radius = 16,
                Fill = 0.6f,
            }
        );
        bar.Add(
            new Label
            {
                Text = "In the <color=#FFE066>world</color>",
                Style = new TextStyle { Size = 36 },
            }
        );
    }

    private static void AddSticks(Scene scene, SceneObject canvas, SceneObject eye)
    {
        var look = canvas.AddChild("Look").Add(new LookStick { FollowsMouse = true });
        var pad = Pinned(canvas, Anchor.BottomLeft, new(180, 180), new(40, 40));
        // The radius is half the pad's size, which makes it a circle. The knob below does the same
        // with 80 and 40.
        pad.Add(
            new Panel
            {
                Color = Slate.WithAlpha(0.4f),
                Radius = 90,
                BorderWidth = 3,
            }
        );
        var knob = Pinned(pad, Anchor.Center, new(80, 80)).Add(new Panel { Radius = 40 });
        var move = pad.Add(new MoveStick { Knob = knob.Widget });

        var capturedFrames = 0;
        EveryFrame(
            scene,
            () =>
            {
                // Counts frames captured in a row and starts again when the mouse is freed.
                // Testing for exactly 3 logs each capture once, and only after it has lasted.
                capturedFrames = Mouse.IsCaptured ? capturedFrames + 1 : 0;
                if (capturedFrames == 3)
                    Log.Info("Captured");

                // Pitch is subtracted because a positive angle about X tips the view down, while
                // pushing the stick up should raise it.
                eye.Euler += new Vector3(-look.Direction.Y, look.Direction.X, 0);
                if (look.IsPressed)
                    Log.Info(FormattableString.Invariant($"Facing {eye.Euler.Y:0}, moving {move.Direction}"));
            }
        );
    }

    private static void AddList(SceneObject frame)
    {
        // The wider inset leaves room for the scroll bar, which is 10 wide and stands 12 from the
        // frame's edge.
        var window = frame.AddChild("Window").Add<Clipper>().Widget.Stretch(new Insets(12, 12, 28, 12));
        var content = window.SceneObject.AddChild("Content").Add(new Column { Spacing = 8, Padding = 4 }).Widget;
        // The column grows with its rows, which gives the list something to scroll: 300 rows of 48
        // with gaps of 8 come to nearly 16,800 units, against a frame of 400.
        content.FitsContent = Axes.Vertical;
        for (var row = 1; row <= 300; row++)
            Plate(content.SceneObject, Slate.Lighter(0.2f), Anchor.Center, new(250, 48))
                .Add(new Label { Text = FormattableString.Invariant($"Row {row}") })
                .SceneObject.Add<Button>();

        var list = frame.Add(new ScrollView { Content = content });
        // The position is turned round so that the log counts from the top: at.Y = 1 gives 0, and
        // at.Y = 0 gives the whole range.
        list.Scrolled += at => Log.Info(FormattableString.Invariant($"Scrolled {(1 - at.Y) * list.Range.Y:0}"));

        var track = Pinned(frame, Anchor.Right, new(10, 368), new(-12, 0));
        // The bar needs both the finished list and a thumb inside its track, so it is made last.
        track.Add(new ScrollBar { View = list, Thumb = track.AddChild("Thumb").Add(new Panel { Radius = 5 }).Widget });
    }

    /// <summary>
    /// Returns the control itself, typed as T, so the caller can subscribe to the event that kind
    /// has, such as Clicked or Changed. The height is an offset from the canvas's centre, negative
    /// being lower.
    /// </summary>
    private static T AddButton<T>(SceneObject canvas, string text, float height)
        where T : Button, new()
    {
        var face = Plate(canvas, Amber, Anchor.Center, new(240, 64), new(0, height));
        face.Add(
            new Label
            {
                Text = text,
                Style = new TextStyle { Size = 26, Outline = Slate },
            }
        );
        return face.Add<T>();
    }

    private static SceneObject Plate(
        SceneObject parent,
        Color color,
        Vector2 anchor,
        Vector2 size,
        Vector2 offset = default
    )
    {
        // The border, the lower edge and the shading all derive from one colour, so callers pass
        // only that.
        var panel = new Panel
        {
            Color = color,
            BottomColor = color.Darker(0.2f),
            Radius = 16,
            BorderWidth = 2,
            BorderColor = color.Lighter(0.4f),
            Shadow = new Shadow(Color.Black.WithAlpha(0.4f), Blur: 8, new Vector2(0, -4)),
        };
        return Pinned(parent, anchor, size, offset).Add(panel).SceneObject;
    }

    /// <summary>
    /// The widget is added and pinned inside the callback that sets up the child, so it already has
    /// its place when the caller adds a panel or a control to it.
    /// </summary>
    private static SceneObject Pinned(SceneObject parent, Vector2 anchor, Vector2 size, Vector2 offset = default) =>
        parent.AddChild("Widget", child => child.Add<Widget>().Pin(anchor, size, offset));
}
