/*
 * Names the physics layers and sets which of them collide. Apply first takes the names from the
 * constants in Layers, then strikes out pairs through Separate, and lastly gives some layers a
 * whole new mask.
 */
using Brindlecove.Engine.Physics;
using static Brindlecove.Game.Core.Settings.Layers;

namespace Brindlecove.Content.Settings;

/// <summary>Which layers meet. A pair that is not separated here collides.</summary>
public static class LayerMatrix
{
    public static void Apply()
    {
        // GetRawConstantValue throws on a field that is not const, so a public field of Layers has
        // to be one. Constants other than int are passed over.
        foreach (var layer in typeof(Layers).GetFields())
            if (layer.GetRawConstantValue() is int number)
                PhysicsLayers.SetName(number, layer.Name);

        Separate(PlayerProjectile, Player, PlayerProjectile, Projectile);
        Separate(Projectile, Projectile);
        Separate(Ragdoll, Ragdoll, Unit, Player);
        Separate(Water, Water, Ground);

        PhysicsLayers.SetMask(Pet, LayerMask.Of(Default, Ground, Water, IgnoreRaycast));
        PhysicsLayers.SetMask(VehicleZone, LayerMask.Of(Player));
        PhysicsLayers.SetMask(Debris, LayerMask.Of(Default, Ground));
        PhysicsLayers.SetMask(ObjectForPlace, LayerMask.None);
        PhysicsLayers.SetMask(FirstPerson, LayerMask.None);
        PhysicsLayers.SetMask(Preview, LayerMask.None);
    }

    /// <summary>
    /// Takes the others out of the mask that the layer has now, so repeated calls add up, whereas a
    /// bare SetMask replaces the whole mask.
    /// </summary>
    private static void Separate(int layer, params ReadOnlySpan<int> others) =>
        PhysicsLayers.SetMask(layer, PhysicsLayers.MaskOf(layer).Without(others));
}
