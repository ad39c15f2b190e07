using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Harness;

/// <summary>
/// Plays one map at random through the real keys and mouse, with uneven frames, and throws when the game breaks: an
/// error logged, a number that is not one, time standing for no reason, or nothing left that a player could do.
/// </summary>
public sealed class Monkey(Playthrough game, MapConfig map, int seed)
{
    private const float Patience = 10;

    // Some come several times, so that they are pressed more often.
    private static readonly Key[] HeldKeys =
    [
        .. Enumerable.Repeat(Control.Forward, 3),
        .. Enumerable.Repeat(Control.Fire, 5),
        .. Enumerable.Repeat(Control.Aim, 2),
        Control.Back,
        Control.Left,
        Control.Right,
        Control.Jump,
        Control.TurnLeft,
        Key.Q,
        Key.E,
        Key.LeftControl,
    ];

    private static readonly Key[] TappedKeys =
    [
        .. Enumerable.Repeat(Control.Mount, 3),
        .. Enumerable.Repeat(Control.SpawnMenu, 3),
        .. Enumerable.Range((int)Key.Digit1, 9).Cast<Key>(),
        Control.Run,
        Control.Reload,
        Control.Inspect,
        Control.Delete,
        Control.WeaponWindow,
        Key.X,
    ];

    private readonly Random _random = new(seed);
    private float _awayFor;
    private float _stuckFor;

    private static InputFeed Hands => InputFeed.Current;

    /// <summary>Plays until that much of the game's own time has passed.</summary>
    public void Play(float seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end; )
        {
            var before = Time.RealNow;
            Act();
            for (var frames = _random.Next(1, 12); frames > 0; frames--)
                game.Host.Frame(Chance(0.005) ? Between(0.1f, 1) : Between(0.0005f, 0.045f));

            CheckNumbers();
            CheckWayOn(Time.RealNow - before);
            GoHome(Time.RealNow - before);
        }
    }

    private static bool HasWayOn() =>
        Time.Scale == 0 == (GameStopper.CanStopGame() || AdsController.IsAdShowing)
        && Stage.Find<UI_LoadingScreen>() is null
        && (Mouse.IsCaptured ? Stage.Find<AIngameHud>() is not null : Stage.Find<Button>() is not null);

    private static void CheckNumbers()
    {
        foreach (var body in Stage.FindAll<Body>())
            if (!(body.SceneObject.Position + body.Velocity + body.SceneObject.Forward).HasFiniteParts)
                throw new InvalidOperationException(
                    $"{body} is at {body.SceneObject.Position}, going {body.Velocity}."
                );

        if (Camera.Main?.SceneObject is { } eye && !(eye.Position + eye.Forward).HasFiniteParts)
            throw new InvalidOperationException($"The camera is at {eye.Position}, facing {eye.Forward}.");
    }

    private void Act()
    {
        Application.SetFocus(!Chance(0.003));
        if (Chance(0.003))
            Tap(Control.Pause);
        else if (!Mouse.IsCaptured)
            UseMenu();
        else if (Chance(0.01))
            UseHudButton();
        else
            UseControls();
    }

    private void UseControls()
    {
        // Drawn back to the horizon, where there is more to hit than in the sky.
        var pitch = float.DeltaAngle(0, Camera.Main?.SceneObject.Euler.X ?? 0);
        Hands.Move(new Vector2(Between(-120, 120), Between(-60, 60) + pitch));

        var key = Pick(HeldKeys);
        if (Chance(0.12))
            Tap(Pick(TappedKeys));
        else if (Keys.IsHeld(key))
            Hands.Release(key);
        else if (Chance(0.5))
            Hands.Press(key);
    }

    private void UseHudButton()
    {
        game.Press(Key.LeftAlt);
        ClickSomething();
        game.Release(Key.LeftAlt);
    }

    private void UseMenu()
    {
        if (Chance(0.05))
            Tap(Control.Pause);
        else if (Chance(0.2))
            Hands.TurnWheel(Between(-6, 6));
        else
            ClickSomething();
    }

    // The topmost screen's buttons come last, and are the only ones in reach while it is a popup.
    private void ClickSomething()
    {
        var screen = game.Ad?.SceneObject ?? Stage.FindAll<UIComponent>().LastOrDefault()?.SceneObject;
        if (screen?.FindAllInChildren<Button>() is not [_, ..] buttons)
            return;
        Hands.Release(Key.MouseLeft);
        game.Host.PointAt(Pick(buttons));
        for (var clicks = Chance(0.2) ? 2 : 1; clicks > 0; clicks--)
            Tap(Key.MouseLeft);
    }

    private void CheckWayOn(float seconds)
    {
        _stuckFor = HasWayOn() ? 0 : _stuckFor + seconds;
        if (_stuckFor > Patience)
            throw new InvalidOperationException(
                $"No way on in {Stage.ActiveScene}, with time at {Time.Scale} and these screens: "
                    + string.Join(", ", Stage.FindAll<UIComponent>())
            );
    }

    private void GoHome(float seconds)
    {
        _awayFor = Stage.ActiveScene.Name == map.SceneName ? 0 : _awayFor + seconds;
        if (_awayFor <= Patience || ProxyMap.IsLoading)
            return;
        if (map.SceneName == Facade.Settings.TutorialModeConfig.TutorialModeMapConfig.SceneName)
            BackToTutorial();
        else
            ProxyMap.LoadScene(map);
    }

    // The monkey seldom finishes a level, and a finished tutorial only leaves again, so it takes the tutorial up at
    // any of its levels, as a player would who had finished those before it.
    private void BackToTutorial()
    {
        var (levels, done) = (
            Facade.Settings.TutorialModeConfig.LevelDatas,
            Facade.State.TutorialModeState.CompletedLevels
        );
        done.Clear();
        done.AddRange(levels.Take(_random.Next(levels.Count)).Select(level => level.Id));
        ProxyMap.LoadScene(map, autoHideLoadingScreen: false);
    }

    private void Tap(Key key) => game.Tap(key);

    private bool Chance(double share) => _random.NextDouble() < share;

    private float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
