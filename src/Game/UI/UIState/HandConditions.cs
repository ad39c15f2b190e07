/*
 * Tests what the player holds, from the state passed in, so that a ConditionVisibleCheck can show
 * objects by it.
 */
namespace Brindlecove.Game.UI.UIState;

public sealed class IsObjectSelect : UIStateCondition
{
    public override bool IsDone(UIEventPlayerState state) => state.IsObjectSelect;
}

public sealed class HasEquipWeapon : UIStateCondition
{
    /// <summary>
    /// An empty hand is 0, so weapons 1 to 5 all pass.
    /// </summary>
    public override bool IsDone(UIEventPlayerState state) => state.WeaponID > 0;
}

/// <summary>
/// The classes below only fix the number to compare with WeaponID.
/// </summary>
public class IsWeaponEquiped(int id) : UIStateCondition
{
    public sealed override bool IsDone(UIEventPlayerState state) => state.WeaponID == id;
}

public sealed class IsShootableWeaponEquiped() : IsWeaponEquiped(1);

public sealed class IsMeleeWeaponEquiped() : IsWeaponEquiped(2);

public sealed class IsToolEquiped() : IsWeaponEquiped(3);

public sealed class IsDetonatorEquiped() : IsWeaponEquiped(4);

public sealed class IsAdvancedShootableWeaponEquiped() : IsWeaponEquiped(5);
