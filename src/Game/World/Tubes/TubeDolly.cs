using Brindlecove.Engine.Cameras;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.World.Tubes;

/// <summary>A camera on a track, and the point that runs just ahead of it to be looked at.</summary>
public sealed class TubeDolly(VirtualCamera view, VirtualCamera target)
{
    private const int LivePriority = 100;
    private const float Lead = 0.01f;

    /// <summary>Takes over the view, until <see cref="Release"/>, and runs between two shares of the track.</summary>
    internal IEnumerable<Wait> Run(float from, float to, float seconds)
    {
        SetLive(true);
        view.Cut();
        target.Cut();
        return Helper.Crt(
            seconds,
            progress =>
            {
                view.TrackPosition = float.Mix(from, to, progress);
                target.TrackPosition = view.TrackPosition + Lead;
            }
        );
    }

    internal void Release() => SetLive(false);

    // Switched off between rides, or the view would fall to it when the player dies.
    private void SetLive(bool isLive)
    {
        view.Priority = isLive ? LivePriority : 0;
        view.Enabled = target.Enabled = isLive;
    }
}
