namespace Brindlecove.Game.Weapons.Rig;

/// <summary>What the view and the arms' motions may ask of the character whose they are.</summary>
public abstract class CharacterBehaviour : AEcsComponent
{
    public abstract bool IsSprinting { get; }

    /// <summary>The degrees to turn in this frame, to the right and up.</summary>
    public abstract Vector2 GetInputLook();

    public abstract Vector2 GetInputMovement();
}
