namespace Brindlecove.Engine.Widgets;

/// <summary>
/// Shows its state on all within it: lighter under the cursor, darker and smaller while pressed, dull when it is not
/// interactable. That is only how it is painted, so its colours and its object's scale are free for others to change.
/// </summary>
public class Button : WidgetPart, IPressHandler, IHoverHandler
{
    private const float Sharpness = 28;

    private static readonly Color Unavailable = new(0.68f, 0.66f, 0.66f);

    private float _light = 1;
    private float _scale = 1;

    static Button() => RunState.OnReset(() => AnyClicked = null);

    /// <summary>For what all buttons have in common, such as their sound.</summary>
    public static event Action<Button>? AnyClicked;

    public event Action? Clicked;
    public event Action? Pressed;
    public event Action? Released;

    public bool Interactable { get; set; } = true;
    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Off for a large plain surface that happens to take clicks, such as the shade behind a popup.</summary>
    public bool ShowsState { get; set; } = true;

    void IHoverHandler.OnHoverChanged(bool isHovered) => IsHovered = isHovered;

    void IPressHandler.OnPressed(Finger finger)
    {
        IsPressed = true;
        Guard.Raise(Pressed);
    }

    void IPressHandler.OnReleased()
    {
        IsPressed = false;
        Guard.Raise(Released);
    }

    void IPressHandler.OnClicked()
    {
        Guard.Raise(AnyClicked, this);
        OnClicked();
    }

    protected virtual void OnClicked() => Guard.Raise(Clicked);

    protected internal override void OnLateUpdate()
    {
        var (light, scale) =
            IsPressed ? (0.86f, 0.95f)
            : IsHovered ? (1.06f, 1.03f)
            : (1, 1);
        var share = float.Approach(Sharpness, Time.RealDelta);
        (_light, _scale) = (float.Mix(_light, light, share), float.Mix(_scale, scale, share));
    }

    protected override void OnDisabled() => (_light, _scale) = (1, 1);

    internal Setting Dress(in Setting setting)
    {
        if (!ShowsState)
            return setting;
        return setting with
        {
            Tint = setting.Tint * (Interactable ? new Color(_light, _light, _light) : Unavailable),
            Transform = Matrix3x2.CreateScale(_scale, setting.Rect.Center) * setting.Transform,
        };
    }
}

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            _isOn = value;
            Guard.Raise(Changed, value);
        }
    }

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool isOn) => _isOn = isOn;

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        base.OnClicked();
    }
}
