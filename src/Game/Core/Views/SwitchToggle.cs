using Brindlecove.Engine.Tweens;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.Core.Views;

/// <summary>
/// Makes the toggle on its object look like a sliding switch. Content lays it out switched off; switched on, the
/// handle stands as far to the other side of its anchor.
/// </summary>
public sealed class SwitchToggle : Component
{
    private Look? _off;
    private Action<bool>? _onValueChanged;

    public required Graphic HandleImage { get; init; }
    public required Graphic BackgroundImage { get; init; }
    public required Color HandleActiveColor { get; init; }
    public required Color BackgroundActiveColor { get; init; }

    /// <summary>For the whole way across, in real seconds.</summary>
    public float AnimationTime { get; init; } = 0.5f;

    public bool On { get; private set; }

    private Toggle Toggle => field ??= SceneObject.Require<Toggle>();

    private Look Shown
    {
        get => new(HandleImage.Widget.Offset, HandleImage.Color, BackgroundImage.Color);
        set => (HandleImage.Widget.Offset, HandleImage.Color, BackgroundImage.Color) = value;
    }

    /// <summary>The callback hears of the player's changes only. Calling this again replaces the value and the callback.</summary>
    public void Init(bool startValue, Action<bool>? onValueChanged)
    {
        (On, _onValueChanged) = (startValue, onValueChanged);
        Toggle.SetQuietly(On);
        ForceOnSwitch(On);
        Toggle.Changed -= OnSwitch;
        Toggle.Changed += OnSwitch;
    }

    /// <summary>Takes on the look of that state at once.</summary>
    public void ForceOnSwitch(bool on)
    {
        HandleImage.SceneObject.CancelTweens();
        Shown = LookWhen(on);
    }

    protected override void OnDestroyed() => Toggle.Changed -= OnSwitch;

    private void OnSwitch(bool on)
    {
        if (on == On)
            return;
        On = on;
        _onValueChanged?.Invoke(on);

        var (from, to) = (Shown, LookWhen(on));
        var wayLeft = float.Share(
            0,
            2 * to.HandleOffset.Length(),
            Vector2.Distance(from.HandleOffset, to.HandleOffset)
        );
        var handle = HandleImage.SceneObject;
        handle.CancelTweens();
        handle.TweenValue(0, 1, wayLeft * AnimationTime, share => Shown = from.Towards(to, share)).InRealTime();
    }

    private Look LookWhen(bool on)
    {
        var off = _off ??= Shown;
        return on ? new Look(-off.HandleOffset, HandleActiveColor, BackgroundActiveColor) : off;
    }

    private readonly record struct Look(Vector2 HandleOffset, Color Handle, Color Background)
    {
        public Look Towards(Look other, float share) =>
            new(
                Vector2.Mix(HandleOffset, other.HandleOffset, share),
                Color.Mix(Handle, other.Handle, share),
                Color.Mix(Background, other.Background, share)
            );
    }
}
