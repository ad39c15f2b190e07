namespace Brindlecove.Game.Weapons.TimedEffects;

/// <summary>Summons a helper to the player, for as long as the effect lasts.</summary>
public sealed class ExternalEffect_PlayerAlly : AExternalEffectDataTimed
{
    /// <summary>It is not registered here: a unit joins the world by itself.</summary>
    public required Template AllyPrefab { get; init; }

    public override AExternalEffect CreateBehavior() => new Behavior(AllyPrefab);

    private sealed class Behavior(Template prefab) : AExternalEffect
    {
        private SceneObject? _ally;

        public override void Apply()
        {
            if (Facade.SharedData?.PlayerEntity is { IsValid: true } player)
                _ally = prefab.Spawn(player.SceneObject.Position + Vector3.Up, Quaternion.Identity);
        }

        public override void Remove()
        {
            if (!_ally.Exists())
                return;

            if (_ally.Find<AEcsComponent>() is { EcsEntity: { IsValid: true } entity })
                entity.Set<GameObjectDestroy>();
            else
                _ally.Destroy();
        }
    }
}
