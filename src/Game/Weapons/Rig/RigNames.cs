namespace Brindlecove.Game.Weapons.Rig;

/// <summary>The layers that every controller of the arms has.</summary>
public static class RigLayers
{
    public const string Holster = "Layer Holster";
    public const string Actions = "Layer Actions";
    public const string Overlay = "Layer Overlay";
}

/// <summary>The states that are played by name, on the arms and on the gun.</summary>
public static class RigStates
{
    public const string Unholster = "Unholster";
    public const string Inspect = "Inspect";
    public const string Fire = "Fire";
    public const string FireEmpty = "Fire Empty";
    public const string Reload = "Reload";
    public const string ReloadEmpty = "Reload Empty";
    public const string ReloadOpen = "Reload Open";
    public const string BoltAction = "Bolt Action";
}

/// <summary>What the arms' clips tell the character. An action is not over until its clip says that it has ended.</summary>
public static class RigEvents
{
    public const string EjectCasing = "OnEjectCasing";

    /// <summary>With the number of cartridges, or 0 for as many as fit.</summary>
    public const string AmmunitionFill = "OnAmmunitionFill";

    public const string SetActiveMagazine = "OnSetActiveMagazine";
    public const string SlideBack = "OnSlideBack";
    public const string EndedBolt = "OnAnimationEndedBolt";
    public const string EndedReload = "OnAnimationEndedReload";
    public const string EndedInspect = "OnAnimationEndedInspect";
    public const string EndedHolster = "OnAnimationEndedHolster";
}
