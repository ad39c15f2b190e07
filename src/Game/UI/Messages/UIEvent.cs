namespace Brindlecove.Game.UI.Messages;

/// <summary>News for the screens. None carries data: the type is the message.</summary>
public abstract class UIEvent;

public sealed class UIEvent_PlayerSpawned : UIEvent;

public sealed class UIEvent_PlayerDamaged : UIEvent;

public sealed class UIEvent_PlayerDamageAbsorb : UIEvent;

public sealed class UIEvent_ObjectSelect : UIEvent;

public sealed class UIEvent_ObjectDeselect : UIEvent;

/// <summary>Nothing is in the hand.</summary>
public sealed class UIEvent_EquipWeapon0 : UIEvent;

/// <summary>A launcher, or another weapon that is aimed and released.</summary>
public sealed class UIEvent_EquipWeapon1 : UIEvent;

/// <summary>A melee weapon.</summary>
public sealed class UIEvent_EquipWeapon2 : UIEvent;

/// <summary>The placing tool.</summary>
public sealed class UIEvent_EquipWeapon3 : UIEvent;

/// <summary>The detonator.</summary>
public sealed class UIEvent_EquipWeapon4 : UIEvent;

/// <summary>A gun of the first-person rig.</summary>
public sealed class UIEvent_EquipWeapon5 : UIEvent;

/// <summary>A weapon that leaves the controls as they were.</summary>
public sealed class UIEvent_EquipWeapon6 : UIEvent;

public sealed class UIEvent_VehicleMount : UIEvent;

public sealed class UIEvent_VehicleUnmount : UIEvent;

public sealed class UIEvent_VehicleZoneChange : UIEvent;

public sealed class UIEvent_GiveReward : UIEvent;

public sealed class UIEvent_NewMapQuestAdded : UIEvent;

public sealed class UIEvent_WasUpdatedQuest : UIEvent;

public sealed class UIEvent_CanCompleteQuest : UIEvent;

public sealed class UIEvent_CompleteQuest : UIEvent;

public sealed class UIEvent_Close_UI_Roulette : UIEvent;
