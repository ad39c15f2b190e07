using Brindlecove.Engine.Tweens;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.UI.Effects;

/// <summary>Sweeps a shine across a button, rests, and sweeps again.</summary>
public sealed class BlickButton : Component
{
    public required Image AnimatedBlick { get; init; }
    public float SpeedBlick { get; init; } = 3;
    public float DelayBlick { get; init; } = 1;
    public float StartPosX { get; init; } = 1;
    public float EndPosX { get; init; } = -1;
    public bool IsCanShowBlick { get; set; } = true;

    private float PosX
    {
        get => AnimatedBlick.TextureRect.Min.X;
        set => AnimatedBlick.TextureRect = AnimatedBlick.TextureRect.Moved(new Vector2(value - PosX, 0));
    }

    protected override void OnUpdate()
    {
        if (!IsCanShowBlick || !AnimatedBlick.Exists())
            return;

        if (PosX > EndPosX)
            PosX -= SpeedBlick * Time.Delta;
        else
            Rest();
    }

    private void Rest()
    {
        (PosX, IsCanShowBlick) = (StartPosX, false);

        // Not on the button, whose tweens any pulse of its own would cancel.
        AnimatedBlick.SceneObject.CallAfter(DelayBlick, () => IsCanShowBlick = true);
    }
}
