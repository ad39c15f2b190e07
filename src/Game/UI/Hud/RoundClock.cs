using System.Globalization;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.UI.Hud;

/// <summary>The countdown to a round and the time left of it. Both may be written every frame.</summary>
public sealed class RoundClock : Component
{
    private int? _shownCountdown;
    private int? _shownClock;

    public required Label StartTimerText { get; init; }
    public required Label GameTimerText { get; init; }

    /// <summary>The seconds until the round begins. At 0 it hides.</summary>
    public float StartTimer
    {
        set
        {
            StartTimerText.SceneObject.SetActive(value != 0);
            var seconds = (int)MathF.Round(value);
            if (seconds != _shownCountdown)
                (_shownCountdown, StartTimerText.Text) = (seconds, seconds.ToString(CultureInfo.InvariantCulture));
        }
    }

    public float GameTimer
    {
        set
        {
            var seconds = (int)value;
            if (seconds != _shownClock)
                (_shownClock, GameTimerText.Text) = (seconds, $"{seconds / 60 % 60:00}:{seconds % 60:00}");
        }
    }
}
