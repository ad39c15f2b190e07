/*
 * Shows a shot at the muzzle with particles and a blinking light. OnCreated spawns both once under
 * the muzzle's object, and Effect reuses them, so that firing spawns nothing here. Either prefab
 * may be missing, and its part of the flash is then left out.
 */
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Weapons.Rig.Sounds;

namespace Brindlecove.Game.Weapons.Rig.Attachments;

public abstract class MuzzleBehaviour : Component
{
    public GunSound? FireSound { get; init; }

    /// <summary>Shows one shot.</summary>
    public abstract void Effect();
}

/// <summary>Flashes at its own object, which points along the barrel.</summary>
public sealed class Muzzle : MuzzleBehaviour
{
    private readonly List<ParticleEmitter> _particles = [];
    private PointLight? _flashLight;

    public Template? PrefabFlashParticles { get; init; }

    /// <summary>For each shot, from each of the flash's emitters.</summary>
    public int FlashParticlesCount { get; init; } = 5;

    public Template? PrefabFlashLight { get; init; }
    public float FlashLightDuration { get; init; }
    public Vector3 FlashLightOffset { get; init; }

    public override void Effect()
    {
        // With 5 particles and three emitters a shot gives 15; without a prefab the list is empty.
        foreach (var emitter in _particles)
            emitter.Emit(FlashParticlesCount);
        if (_flashLight is not null)
            StartRoutine(_flashLight.Blink(FlashLightDuration));
    }

    protected override void OnCreated()
    {
        PrefabFlashParticles?.Spawn(SceneObject).FindAllInChildren(results: _particles);
        _flashLight = PrefabFlashLight?.Spawn(SceneObject).Require<PointLight>();
        _flashLight?.SceneObject.LocalPosition = FlashLightOffset;
        _flashLight?.Enabled = false;
    }
}

internal static class Blinking
{
    /// <summary>
    /// An iterator, so the call alone changes nothing: the light goes on when a routine first steps
    /// it, and off at the step after the wait.
    /// </summary>
    public static IEnumerable<Wait> Blink(this PointLight light, float seconds)
    {
        light.Enabled = true;
        yield return Wait.Seconds(seconds);
        light.Enabled = false;
    }
}
