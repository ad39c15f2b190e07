using Brindlecove.Game.Core.Audio;

namespace Brindlecove.Game.Characters.Death;

/// <summary>What is seen and heard when the object dies.</summary>
public sealed class DieEffectComponent : AEcsComponent<DieEffectComponent>
{
    public SpawnEffectData? EffectData { get; init; }
    public SoundDataType SoundDataType { get; init; } = new();

    /// <summary>Where the effect shows; at the object itself unless set.</summary>
    public SceneObject EffectDummy
    {
        get => field ?? SceneObject;
        init;
    }

    public override bool Validate(string prefix, IValidate.Mode mode) => EffectData?.Validate(prefix, mode) ?? true;
}

public sealed class DieEffectSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (
            var entity in World.With<RefComponent<DieEffectComponent>, GameObjectDestroy>().Without<DieWithoutEffect>()
        )
        {
            var death = entity.Ref<DieEffectComponent>();
            EcsFactory.CreateSpawnEffect(death.EffectData, death.EffectDummy.Position, Quaternion.Identity);
            if (!death.SoundDataType.Empty)
                EcsFactory.CreateSpawnAudio(death.SoundDataType);
        }
    }
}
