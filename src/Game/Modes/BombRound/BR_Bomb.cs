using Brindlecove.Engine.Audio;

namespace Brindlecove.Game.Modes.BombRound;

/// <summary>The look and the sound of a bomb, beside the interaction object through which it is armed or defused.</summary>
public sealed class BR_Bomb : Component
{
    private Routine? _ticking;

    public required SceneObject ActiveGO { get; init; }
    public required SceneObject InactiveGO { get; init; }

    /// <summary>One tick.</summary>
    public required SoundSource Sound { get; init; }
    public required SoundSource SoundBlow { get; init; }
    public SpawnEffectData? BlowFX { get; init; }

    /// <summary>At least one. The first that holds the time left paces the ticks, and failing that the slowest.</summary>
    public required IReadOnlyList<DelayData> Delays { get; init; }

    /// <summary>Only paces the ticks: it is the round that decides when the bomb blows.</summary>
    public float TimeToBlow { get; set; }

    /// <summary>Armed. It then ticks until it blows or its object is switched off.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            ActiveGO.SetActive(value);
            InactiveGO.SetActive(!value);
            if (!value)
                return;
            _ticking?.Stop();
            _ticking = StartRoutine(Tick());
        }
    }

    public float TickDelay =>
        Delays.FirstOrDefault(band => band.TimerMin < TimeToBlow && TimeToBlow <= band.TimerMax)?.Delay
        ?? Delays.Max(band => band.Delay);

    /// <summary>Hurts nobody and moves nothing.</summary>
    public void Blow()
    {
        _ticking?.Stop();
        ActiveGO.SetActive(false);
        SoundBlow.Play();
        EcsFactory.CreateSpawnEffect(BlowFX, SceneObject.Position, Quaternion.Identity);
    }

    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            Sound.Play();
            yield return Wait.Seconds(TickDelay);
        }
    }

    /// <summary>The seconds between ticks while the time left is over the minimum, and no more than the maximum.</summary>
    public sealed record DelayData(float TimerMin, float TimerMax, float Delay);
}
