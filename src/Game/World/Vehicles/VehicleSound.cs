/*
 * Runs a motor sound for vehicles that have one. VehicleSound holds the source and its pitch
 * range, and on each run VehicleSoundSystem switches the source with the driver and sets its pitch
 * from the speed.
 */
using Brindlecove.Engine.Audio;

namespace Brindlecove.Game.World.Vehicles;

/// <summary>A motor that runs while the vehicle is driven, and rises in pitch with its speed.</summary>
public sealed class VehicleSound : AEcsComponent<VehicleSound>
{
    public required SoundSource AudioSource { get; init; }
    public float MinPitch { get; init; } = 0.5f;
    public float MaxPitch { get; init; } = 1.5f;
    public float PitchMultiplier { get; init; } = 0.02f;
}

public sealed class VehicleSoundSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<VehicleSound>, RefComponent<Vehicle>>())
        {
            var (sound, vehicle) = (entity.Ref<VehicleSound>(), entity.Ref<Vehicle>());
            var motor = sound.AudioSource;
            motor.Enabled = vehicle.HasDriver;
            // Play is called only on a silent source, as calling it on every run would keep
            // starting the sound over.
            if (motor is { Enabled: true, IsPlaying: false })
                motor.Play();
            UpdatePitch(sound, vehicle.Speed);
        }
    }

    /// <summary>
    /// With the defaults, a speed of 8 gives 0.5 + 0.02 * 8 = 0.66, and the ceiling of 1.5 is
    /// reached at 50. A negative speed stays at MinPitch.
    /// </summary>
    private static void UpdatePitch(VehicleSound sound, float speed) =>
        sound.AudioSource.Pitch = Math.Clamp(
            sound.MinPitch + sound.PitchMultiplier * speed,
            sound.MinPitch,
            sound.MaxPitch
        );
}
