namespace Brindlecove.Game.Core.Entities;

// Nothing hurts, heals or shows an effect by calling the code that does it. It leaves a request in the scene's world,
// and outside a scene the request is simply not made.
public static partial class EcsFactory
{
    public static void CreateDamageComponent(Entity to, float value, DamageReason reason) =>
        Request(new DamageComponent(to, value, reason));

    public static void CreateHealComponent(Entity to, float value) => Request(new HealComponent(to, value));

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

    private static void Request<T>(in T request)
        where T : struct => Facade.SharedData?.World.AddNew(request);
}
