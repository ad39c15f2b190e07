/*
 * Opens, finds and closes the scene's screens, with _openUI as the shared record of what is open.
 * Get returns a listed screen or passes a template to Open, which spawns and lists it; showing it
 * is a separate, later step. Show and Hide finish in FinishShow and FinishHide, directly or as the
 * callback of a popup's animation. A screen leaves the list in FinishHide, so a popup that is
 * still animating out is found as open.
 */
using System.Diagnostics.CodeAnalysis;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.FlyTexts;

namespace Brindlecove.Game.UI.Screens;

/// <summary>
/// The scene's screen manager, on its root canvas. It keeps one open screen of each kind in a flat list, and finds a
/// screen by its class or by any interface that it has.
/// </summary>
public sealed partial class UIMain : Component
{
    /// <summary>
    /// The first instance created in a run claims this. OnDestroyed clears it only for the instance
    /// that holds it, so a second one can come and go without unseating the first.
    /// </summary>
    private static readonly PerRun<UIMain?> Current = new();

    private readonly List<UIComponent> _openUI = [];
    private FlyText? _noAdsText;

    /// <summary>Raised on every show and every hide.</summary>
    public event Action? OnUIChange;

    public static UIMain? Instance => Current.Value;

    /// <summary>
    /// Lets the compiler treat Instance as non-null once a caller has tested IsInit.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Instance))]
    public static bool IsInit => Instance is not null;

    /// <summary>Every screen that the scene can open.</summary>
    public required IReadOnlyList<Template> All { get; init; }

    public Template? StartUI { get; init; }
    public Template? UIHintViewPrefab { get; init; }
    public required SceneObject UIHolder { get; init; }
    public required SceneObject UIHolderPopup { get; init; }
    public required SceneObject FlyTextHolder { get; init; }
    public required SceneObject NoAdsTextPoint { get; init; }

    public SceneObject WaypointMarkersHolder
    {
        get => field ?? SceneObject;
        init;
    }

    public SceneObject UIHintParent
    {
        get => field ?? SceneObject;
        init;
    }

    public Canvas Canvas => field ??= SceneObject.Require<Canvas>();
    /// <summary>
    /// One open screen that refuses is enough to bar the banner. With no screen open, TrueForAll is
    /// true and the banner is allowed.
    /// </summary>
    public bool CanShowBanner => _openUI.TrueForAll(static screen => screen.CanShowAdsBanner);
    public bool IsAnyPopups => _openUI.Exists(static screen => screen.IsPopup);

    /// <summary>The open screen of that kind, or else a new one, which counts as open but has yet to be shown.</summary>
    public T Get<T>()
        where T : class
    {
        if (TryGetOpen<T>(out var open))
            return open;
        var template = TemplateOf<T>() ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");
        return Open(template).SceneObject.Require<T>();
    }

    public bool IsOpen<T>()
        where T : class => TryGetOpen<T>(out _);

    public bool TryGetOpen<T>([NotNullWhen(true)] out T? screen)
        where T : class => (screen = FindOpen<T>()) is not null;

    /// <summary>
    /// T may be an interface that several open screens have; the one opened first wins.
    /// </summary>
    public T? FindOpen<T>()
        where T : class => _openUI.Find(static open => open is T) as T;

    /// <summary>
    /// Reads the component on the template itself and spawns nothing, so the result is not an open
    /// screen.
    /// </summary>
    public bool TryGetPrefab<T>([NotNullWhen(true)] out T? screen)
        where T : class => (screen = TemplateOf<T>()?.Read<UIComponent>() as T) is not null;

    public void TryHide<T>()
        where T : class => _openUI.Find(static open => open is T)?.Hide();

    public void Show(UIComponent screen)
    {
        if (AnimatePopup && screen.IsPopup)
            Animate(screen, ShowFromScale, ShowToScale, () => FinishShow(screen));
        else
            FinishShow(screen);
        Guard.Raise(OnUIChange);
    }

    /// <summary>
    /// Without animation, listeners first hear of the hide while the screen is still in _openUI.
    /// With it, they hear once, from FinishHide, after the popup has been removed.
    /// </summary>
    public void Hide(UIComponent screen)
    {
        if (AnimatePopup && screen.IsPopup)
            Animate(screen, HideFromScale, HideToScale, () => FinishHide(screen));
        else
        {
            Guard.Raise(OnUIChange);
            FinishHide(screen);
        }
    }

    public void ShowNoAdsFlyText(bool hasInternet)
    {
        // The previous text goes first, so repeated calls do not stack texts on the same point.
        _noAdsText?.SceneObject.Destroy();
        var settings = Facade.Settings;
        var template = hasInternet ? settings.DefaultNoAdsFlyTextPrefab : settings.InternetNoAdsFlyTextPrefab;
        _noAdsText = template?.Spawn(FlyTextHolder).Require<FlyText>();
        _noAdsText?.SceneObject.Position = NoAdsTextPoint.Position;
        _noAdsText?.Show(scaleOnDistance: false, isRealtime: true);
    }

    protected override void OnCreated() => Current.Value ??= this;

    protected override void OnStarted()
    {
        if (Instance == this && StartUI is not null)
            Open(StartUI).Show();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Current.Value = null;
    }

    private Template? TemplateOf<T>() => All.FirstOrDefault(template => template.Read<UIComponent>() is T);

    private UIComponent Open(Template template)
    {
        // The popup flag is read from the template because the holder must be known before the
        // screen is spawned.
        var source = template.Read<UIComponent>();
        var screen = source.Spawn(source.IsPopup ? UIHolderPopup : UIHolder);
        _openUI.Add(screen);
        return screen;
    }

    private void FinishShow(UIComponent screen)
    {
        Guard.Run(screen, static screen => screen.OnShow());
        Guard.Raise(OnUIChange);
    }

    private void FinishHide(UIComponent screen)
    {
        // OnHide runs while the screen is still listed and still exists; removal and destruction
        // follow in that order.
        Guard.Run(screen, static screen => screen.OnHide());
        _openUI.Remove(screen);

        // Only now can the pause rule see that the popup has gone.
        if (screen.IsPopup)
            Guard.Raise(OnUIChange);
        screen.SceneObject.Destroy();
    }
}
