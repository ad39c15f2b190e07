using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Text;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Hud;

namespace Brindlecove.Content.Screens.Huds;

/// <summary>The words for the controls of play. Each is a key and a word, which light up while the key is down.</summary>
public static class ControlBar
{
    public const float Height = 44;

    private static readonly TextLook WordLook = new(new TextStyle { Size = 16 }, Color.White);

    extension(WidgetPart bar)
    {
        public MoveStick Move() => Chip(bar, "Move", Key.W, Key.A, Key.S, Key.D).SceneObject.Add<MoveStick>();

        /// <summary>A stick that is only held, since the mouse does the aiming: a trigger, or a tool.</summary>
        public LookStick Trigger(string word, Key key)
        {
            var stick = BoundChip(bar, word, new Binding(key)).Add<LookStick>();
            return stick.LitWhile(() => stick.IsPressed);
        }

        /// <param name="setHeld">Told of the press and of the release.</param>
        public ButtonHold Hold(string word, Key key, Action<bool> setHeld)
        {
            var button = Button(bar, word, new Binding(key) { TakesHeldKey = true }, () => setHeld(true));
            button.OnButtonUp += () => setHeld(false);
            return button;
        }

        /// <param name="keyRepeats">The key, held down, taps it again in every frame, where a click taps it once.</param>
        public ButtonHold Tap(string word, Key key, Action onTap, bool keyRepeats = false) =>
            Button(bar, word, new Binding(key) { Repeats = keyRepeats }, onTap);
    }

    extension(WidgetPart control)
    {
        /// <summary>The last that it was given.</summary>
        public Label Word => control.SceneObject.Children[^1].Require<Label>();

        public Label AddWord(string word) => control.Label(word, WordLook);

        /// <summary>The cap of one of the keys that it shows.</summary>
        public WidgetPart Cap(Key key) =>
            control.SceneObject.RequireChild("Keys").RequireChild($"{key}").Require<WidgetPart>();
    }

    /// <summary>Lights a control by this rule, in place of the one that it had.</summary>
    public static T LitWhile<T>(this T control, Func<bool> isLit)
        where T : WidgetPart
    {
        control.SceneObject.Require<Lamp>().IsLit = isLit;
        return control;
    }

    /// <summary>A hand that taps down on something at the foot of the screen, where there is no room below.</summary>
    public static SceneObject HandFromAbove(this WidgetPart control)
    {
        var turned = control.Area("Hand").Sized(0).At(Anchor.Top, 0, 6);
        turned.SceneObject.LocalEuler = new Vector3(0, 0, 180);
        turned.PointingHand();
        return turned.SceneObject;
    }

    private static ButtonHold Button(WidgetPart bar, string word, Binding binding, Action onDown)
    {
        var button = BoundChip(bar, word, binding).Add<ButtonHold>();
        button.OnButtonDown += onDown;
        return button.LitWhile(() => button.IsHeld);
    }

    private static SceneObject BoundChip(WidgetPart bar, string word, Binding binding)
    {
        var chip = Chip(bar, word, binding.Key).SceneObject;
        chip.Add(binding);
        return chip;
    }

    /// <param name="word">Empty for the first of two keys that share one.</param>
    private static Row Chip(WidgetPart bar, string word, params Key[] keys)
    {
        var face = Finish.Flat(Lamp.Dark, radius: 11);
        var chip = bar.Row(6).Backed(face, new Insets(8, 0, word == "" ? 0 : 8, 0)).Tall(Height - 8).Named(word);
        chip.SceneObject.Add(new Lamp { Face = face });

        var caps = chip.Row(2).Named("Keys");
        foreach (var key in keys)
            caps.KeyCap(key).Named($"{key}");
        if (word != "")
            chip.AddWord(word);
        return chip;
    }

    private sealed class Lamp : Component
    {
        public static readonly Color Dark = Theme.Accent.WithAlpha(0);

        public required Panel Face { get; init; }
        public Func<bool>? IsLit { get; set; }

        protected override void OnLateUpdate() =>
            Face.Color = Color.Mix(
                Face.Color,
                IsLit?.Invoke() == true ? Theme.Accent : Dark,
                float.Approach(25, Time.RealDelta)
            );
    }
}
