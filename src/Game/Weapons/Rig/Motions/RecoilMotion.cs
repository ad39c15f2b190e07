using Brindlecove.Game.Weapons.Rig.Springs;

namespace Brindlecove.Game.Weapons.Rig.Motions;

/// <summary>Its curves run over the shots of a burst, not over time.</summary>
public sealed record RecoilData(ACurves? StandingState, ACurves? AimingState)
{
    public float StandingStateMultiplier { get; init; } = 1;
    public float AimingStateMultiplier { get; init; } = 1;
}

/// <summary>The climb of a long burst. The jolt of each shot is the arms' own clip.</summary>
public sealed class RecoilMotion : Motion
{
    public override void Tick()
    {
        if (ItemData?.GetRecoilData(MotionType) is not { } data)
        {
            SetTarget(default);
            return;
        }
        var (curves, multiplier) = CharacterBehaviour.IsAiming
            ? (data.AimingState, data.AimingStateMultiplier)
            : (data.StandingState, data.StandingStateMultiplier);
        Chase(curves?.MultipliedAt(CharacterBehaviour.GetShotsFired()) * multiplier, curves);
    }
}
