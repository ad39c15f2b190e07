using Brindlecove.Engine.Input;

namespace Brindlecove.Engine.Widgets;

/// <summary>Fades its object and all within it. Faded out altogether, they take no input.</summary>
public sealed class WidgetGroup : Component, ISettingChanger
{
    public float Alpha
    {
        get;
        set => field = float.Clamp01(value);
    } = 1;

    /// <summary>Otherwise the pointer passes through, and the bindings within do nothing.</summary>
    public bool TakesInput { get; set; } = true;

    Setting ISettingChanger.Change(in Setting setting) =>
        setting with
        {
            Tint = setting.Tint.WithAlpha(setting.Tint.A * Alpha),
            TakesInput = setting.TakesInput && TakesInput,
        };
}

/// <summary>Nothing within its object is seen or pointed at outside the object's rectangle.</summary>
public sealed class Clipper : WidgetPart, ISettingChanger
{
    Setting ISettingChanger.Change(in Setting setting) => setting with { Clip = setting.Clip.Overlap(setting.Box) };
}

/// <summary>
/// For a popup, a menu or an ad: frees the cursor, and keeps pointer and keys from all that is drawn before it, which is
/// then covered: no binding there is <see cref="Binding.IsUncovered"/>, and every <see cref="Coverable"/> there is
/// <see cref="Coverable.IsCovered"/>. One that comes or goes in the middle of a frame counts before that frame is drawn.
/// </summary>
public sealed class Modal : FreeCursor
{
    /// <summary>Off for a pause of the input alone, as while a popup grows or shrinks, which leaves all uncovered.</summary>
    public bool Covers { get; init; } = true;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WidgetInput.CoverChanged();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        WidgetInput.CoverChanged();
    }
}
