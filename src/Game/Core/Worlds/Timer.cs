namespace Brindlecove.Game.Core.Worlds;

/// <summary>Seconds of game time left. To restart one, give it a value and take <see cref="TimerDone"/> away.</summary>
public record struct Timer(float Value);

public struct TimerDone;

public sealed class TimerSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<Timer>().Without<TimerDone>())
        {
            ref var timer = ref entity.Get<Timer>();
            timer.Value = MathF.Max(timer.Value - Time.Delta, 0);
            if (timer.Value <= 0)
                entity.Set<TimerDone>();
        }
    }
}
