using Brindlecove.Engine.Audio;
using Brindlecove.Game.Core.Audio;

namespace Brindlecove.Game.Core.Entities;

// Nothing hurts, heals or shows an effect by calling the code that does it. It leaves a request in the scene's world,
// and outside a scene the request is simply not made.
public static partial class EcsFactory
{
    public static void CreateDamageComponent(Entity to, float value, DamageReason reason) =>
        Request(new DamageComponent(to, value, reason));

    public static void CreateHealComponent(Entity to, float value) => Request(new HealComponent(to, value));

    /// <summary>Has the entity removed with no blast, effect, ragdoll or wreck.</summary>
    public static void Vanish(Entity entity) =>
        entity
            .Set<GameObjectDestroy>()
            .Set<DieWithoutDamage>()
            .Set<DieWithoutEffect>()
            .Set<DieWithoutRagdoll>()
            .Set<DieWithoutDemolition>();

    public static void CreateSpawnEffect(
        SpawnEffectData? data,
        Vector3 spawnPoint,
        Quaternion rotation,
        SceneObject? parent = null,
        Entity parentEntity = default
    )
    {
        if (data is not null)
            Request(new SpawnEffect(data, spawnPoint, rotation, parent, parentEntity));
    }

    public static void CreateSpawnAudio(SoundClip? clip, AudioSettings settings, float delay = 0) =>
        Request(
            new SpawnSound
            {
                Clip = clip,
                Settings = settings,
                Delay = delay,
            }
        );

    /// <summary>Asks for a sound of the table. An empty or unknown name plays nothing.</summary>
    public static void CreateSpawnAudio(SoundDataType? sound) => Request(new SpawnSound { DataType = sound });

    private static void Request<T>(in T request)
        where T : struct => Facade.SharedData?.World.AddNew(request);
}
