/*
 * Provides the two placeholder windows that take the place of full-screen ads. Each passes its
 * button clicks to callbacks that its user sets for the showing at hand. The interstitial closes
 * itself, while the rewarded window leaves hiding to its callbacks, as AdsRewardedLogic does in
 * both of the ones it passes.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Services.Advertising;

/// <summary>Stands in for an interstitial in a development run. It is made once and outlives every scene.</summary>
public sealed class FakeInterstitialUI : Component
{
    public const string AssetName = "FakeInterstitialUI";

    private static readonly PerRun<FakeInterstitialUI> Current = new(Create);

    private Action? _onClose;

    public static FakeInterstitialUI Instance => Current.Value;

    public required Button CloseButton { get; init; }

    public void Show(Action onClose)
    {
        _onClose = onClose;
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// The button is wired once and reads _onClose at the moment of the click, so Show only has to
    /// replace the field.
    /// </summary>
    protected override void OnCreated() =>
        CloseButton.Clicked += () =>
        {
            // Runs while the window is still active; a Show called from within the callback would
            // be undone by the next line.
            _onClose?.Invoke();
            SceneObject.SetActive(false);
        };

    private static FakeInterstitialUI Create()
    {
        var screen = AssetsManager.Load<Template>(AssetName).Read<FakeInterstitialUI>().Spawn();
        screen.SceneObject.KeepAcrossLoads();
        return screen;
    }
}

/// <summary>Stands in for a rewarded ad in a development run.</summary>
public sealed class FakeRewardedVideoUI : UIComponent
{
    private Action? _onOkButtonClick;
    private Action? _onCancelButtonClick;

    public required Button OkButton { get; init; }
    public required Button CancelButton { get; init; }

    public override bool IsPopup => true;

    public void SetCallbacks(Action onOk, Action onCancel) =>
        (_onOkButtonClick, _onCancelButtonClick) = (onOk, onCancel);

    protected override void OnCreated()
    {
        OkButton.Clicked += () => _onOkButtonClick?.Invoke();
        CancelButton.Clicked += () => _onCancelButtonClick?.Invoke();
    }
}
