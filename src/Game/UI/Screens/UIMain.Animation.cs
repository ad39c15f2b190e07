using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.UI.Screens;

// How popups come and go. All of it runs in real time, since an open popup stops the game's.
public sealed partial class UIMain
{
    private const float BlockerAlpha = 0.001f;

    private readonly Dictionary<UIComponent, Routine?> _animations = [];

    public bool AnimatePopup { get; init; } = true;
    public bool AnimateScale { get; init; } = true;
    public bool AnimateAlpha { get; init; } = true;
    public float AnimateTime { get; set; } = 0.5f;
    public float ShowFromScale { get; init; }
    public float ShowToScale { get; init; } = 1;
    public float HideFromScale { get; init; } = 1;
    public float HideToScale { get; init; }

    /// <summary>Covers the canvas, and swallows all input while a popup moves.</summary>
    public Image? BlackImage { get; init; }

    public float BlackImageAlpha
    {
        set
        {
            BlackImage?.SceneObject.SetActive(value > 0);
            BlackImage?.Color = Color.Black.WithAlpha(value);
        }
    }

    // One that is interrupted never completes, and the next goes on from where it had got to.
    private void Animate(UIComponent screen, float from, float to, Action complete)
    {
        var group = screen.SceneObject.FindOrAdd<WidgetGroup>();
        if (_animations.Remove(screen, out var running))
        {
            running?.Stop();
            from = AnimateAlpha ? group.Alpha : screen.SceneObject.LocalScale.X;
        }
        _animations[screen] = StartRoutine(AnimateCrt(screen, group, from, to, complete));
    }

    private IEnumerable<Wait> AnimateCrt(UIComponent screen, WidgetGroup group, float from, float to, Action complete)
    {
        BlackImageAlpha = BlockerAlpha;
        yield return Wait.For(Helper.CrtRT(AnimateTime, progress => Apply(group, float.Mix(from, to, progress))));
        BlackImageAlpha = 0;
        yield return Wait.NextFrame;

        _animations.Remove(screen);
        complete();
    }

    private void Apply(WidgetGroup group, float value)
    {
        if (AnimateScale)
            group.SceneObject.LocalScale = new Vector3(value);
        if (AnimateAlpha)
            group.Alpha = value;
    }
}
