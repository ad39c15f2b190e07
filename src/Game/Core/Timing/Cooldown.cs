namespace Brindlecove.Game.Core.Timing;

/// <summary>Real seconds left. The component goes when they have run out.</summary>
public record struct Cooldown(float LeftTime);

/// <summary>A one-frame request to start the entity's cooldown again.</summary>
/// <param name="LeaveLargerTime">Never shortens a cooldown that is running.</param>
public readonly record struct ForceRestartCooldown(float RestartTime, bool LeaveLargerTime = false);

public sealed class CooldownSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<Cooldown>())
            if ((entity.Get<Cooldown>().LeftTime -= Time.RealDelta) <= 0)
                entity.Del<Cooldown>();
    }
}

public sealed class ForceRestartCooldownSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<ForceRestartCooldown>())
        {
            var (restartTime, leaveLargerTime) = entity.Get<ForceRestartCooldown>();
            ref var cooldown = ref entity.GetOrCreate<Cooldown>();
            cooldown.LeftTime = leaveLargerTime ? MathF.Max(cooldown.LeftTime, restartTime) : restartTime;
        }
    }
}
