using Brindlecove.Game.Weapons.Rig.Springs;

namespace Brindlecove.Game.Weapons.Rig.Motions;

public sealed record LowerData(Vector3 LocationOffset, Vector3 RotationOffset)
{
    public SpringSettings Interpolation { get; init; } = SpringSettings.Default;
}

/// <summary>Takes the gun out of the way while the character has it lowered.</summary>
public sealed class LoweredMotion : Motion
{
    public override void Tick()
    {
        if (ItemData?.LowerData is not { } data)
            return;
        var target = CharacterBehaviour.IsLowered ? new Nudge(data.LocationOffset, data.RotationOffset) : default;
        Chase(target, data.Interpolation, data.Interpolation);
    }
}
