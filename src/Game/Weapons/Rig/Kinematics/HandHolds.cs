namespace Brindlecove.Game.Weapons.Rig.Kinematics;

/// <summary>
/// On anything that is held: where the wrists go. The arms follow these objects, so a clip that moves the weapon or
/// one of its holds moves the arms too. An arm without a hold stays out of sight.
/// </summary>
public sealed class HandHolds : Component
{
    private CharacterKinematics? _arms;

    public SceneObject? Left { get; init; }
    public SceneObject? Right { get; init; }

    protected override void OnEnabled()
    {
        _arms = SceneObject.FindInParents<CharacterBehaviour>()?.SceneObject.FindInChildren<CharacterKinematics>();
        if (_arms is null)
            return;
        Give(_arms.ArmLeft, Left);
        Give(_arms.ArmRight, Right);
    }

    protected override void OnDisabled()
    {
        if (_arms is null)
            return;
        Release(_arms.ArmLeft, Left);
        Release(_arms.ArmRight, Right);
    }

    private static void Give(ArmReach arm, SceneObject? hold)
    {
        arm.Target = hold;
        arm.Hierarchy.Root.SetActive(hold is not null);
    }

    /// <summary>The next weapon comes before this one goes, and may have taken the arm already.</summary>
    private static void Release(ArmReach arm, SceneObject? hold)
    {
        if (arm.Target == hold)
            Give(arm, null);
    }
}
