/*
 * Spawns the pets around the player in a single pass over the content. Run does nothing until a
 * player exists, then raises WasSpawnPets in the shared sandbox data and casts rays downwards to
 * find each pet a place.
 */
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Modes.Sandbox;

namespace Brindlecove.Game.AI.Pets;

/// <summary>Sets every pet of the catalogue down near the player, once a visit. One that finds no ground is left out.</summary>
public sealed class SpawnPetsSystem : EcsSystem<SandboxSharedData>
{
    private const float SearchFromAbove = 10;
    private const float SearchDepth = 50;

    protected override void Run()
    {
        if (Shared.WasSpawnPets || !World.With<RefComponent<Player>>().TryGetFirstEntity(out var player))
            return;

        // Raised whether or not the pets find ground, so a later run does not try again.
        Shared.WasSpawnPets = true;
        var center = player.SceneObject.Position + Vector3.Up * SearchFromAbove;
        foreach (var entry in Facade.AllContentComponents)
            if (entry.SceneObject.Find<Pet>() is { } pet && TryGetSpawnPosition(center, out var position))
                pet.Spawn(position, Quaternion.Identity);
    }

    private static bool TryGetSpawnPosition(Vector3 center, out Vector3 position)
    {
        var config = Facade.Settings.PetSpawnConfig;
        var mask = LayerMask.All.Without(Layers.IgnoreRaycast);
        for (var attempt = 0; attempt < config.FindSpawnPetPositionAttempt; attempt++)
        {
            // Only the bearing is random; the distance is the full radius each time.
            var offset = Quaternion.Yaw(Rand.Range(0f, 360f)) * Vector3.Forward * config.SpawnPetFromPlayerRadius;
            // Starting 10 above the player and reaching 50 down, it finds ground from 10 above to
            // 40 below the player.
            if (Casts.Ray(new Ray(center + offset, Vector3.Down), SearchDepth, mask, out var ground))
            {
                position = ground.Point;
                return true;
            }
        }

        position = default;
        return false;
    }
}
