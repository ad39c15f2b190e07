using Brindlecove.Game.Weapons.TimedEffects;

namespace Brindlecove.Game.Progression.Rewards;

/// <summary>Puts timed effects on the player, if there is one.</summary>
public sealed class AddBuff(params IReadOnlyList<AExternalEffectData> buffs) : RewardData
{
    public override void GiveReward() => ExternalEffectRequest.Post(buffs, Facade.SharedData?.PlayerEntity ?? default);
}
