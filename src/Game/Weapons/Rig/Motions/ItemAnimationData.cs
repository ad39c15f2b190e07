namespace Brindlecove.Game.Weapons.Rig.Motions;

/// <summary>On a weapon: how it sits in the view, kicks, leans and makes way for walls.</summary>
public abstract class ItemAnimationDataBehaviour : Component
{
    public ItemOffsets? ItemOffsets { get; init; }
    public LowerData? LowerData { get; init; }
    public LeaningData? LeaningData { get; init; }

    public abstract RecoilData? GetRecoilData(MotionType type);
}

public sealed class ItemAnimationData : ItemAnimationDataBehaviour
{
    public RecoilData? CameraRecoilData { get; init; }
    public RecoilData? WeaponRecoilData { get; init; }

    public override RecoilData? GetRecoilData(MotionType type) =>
        type == MotionType.Item ? WeaponRecoilData : CameraRecoilData;
}
