using Brindlecove.Game.Weapons.TimedEffects;

namespace Brindlecove.Game.World.Abilities;

/// <summary>Puts timed effects on the player each time that its trigger fires.</summary>
public sealed class AbilityEventPlayerBuff : AbilityBase
{
    private ASharedData? _sharedData;

    public required AbilityEvent Event { get; init; }
    public IReadOnlyList<AExternalEffectData> Buffs { get; init; } = [];

    public override void Init()
    {
        _sharedData = Facade.SharedData;
        Event.RegisterEvent(OnEvent);
        _sharedData?.World.AddNew(new AbilityHolder(this));
    }

    public override void Remove() => Event.UnregisterEvent(OnEvent);

    public override void Update() => Event.Update();

    private void OnEvent()
    {
        // Into the world that it was set up in: the message may come while another scene's world is the current one.
        if (_sharedData is { PlayerEntity.IsValid: true } shared)
            ExternalEffectRequest.Post(shared.World, Buffs, shared.PlayerEntity);
    }
}
