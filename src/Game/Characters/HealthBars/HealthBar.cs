using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.Characters.HealthBars;

/// <summary>Shows over something while it is hurt. What a hit has taken stays behind as a flash, and drains away.</summary>
public sealed class HealthBar : Component
{
    private float _prevValue = 1;
    private (float From, float To, double Since)? _drain;
    private int? _roseAtFrame;

    public required FilledGraphic ImgHP { get; init; }

    public required FilledGraphic ImgHPflash { get; init; }

    public float FlashTime { get; init; } = 0.25f;

    public required BuffIconHolder BuffIconHolder { get; init; }

    /// <summary>The share of its health that is left.</summary>
    public float Value
    {
        set
        {
            var isHurt = value is > 0 and < 1;
            SceneObject.SetActive(isHurt);
            if (!isHurt)
                return;

            if (value < _prevValue)
                (ImgHP.Fill, ImgHPflash.Fill, _drain) = (value, _prevValue, (_prevValue, value, Time.Now));
            else if (value > _prevValue)
                _roseAtFrame ??= Time.Frame;
            _prevValue = value;
        }
    }

    public void SetExternalEffectInfo(IReadOnlyList<ExternalEffectUIData> effects) => BuffIconHolder.Setup(effects);

    protected override void OnLateUpdate()
    {
        if (Time.Frame > _roseAtFrame)
            (ImgHP.Fill, _roseAtFrame) = (_prevValue, null);

        if (_drain is not var (from, to, since))
            return;

        var elapsed = (float)(Time.Now - since);
        if (elapsed < FlashTime)
            ImgHPflash.Fill = float.Mix(from, to, elapsed / FlashTime);
        else
            (ImgHPflash.Fill, _drain) = (to, null);
    }
}
