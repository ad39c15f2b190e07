using Brindlecove.Game.Weapons.Rig.Springs;

namespace Brindlecove.Game.Weapons.Rig.Motions;

public sealed record SwayData(SwayType Look, SwayType Movement)
{
    public SpringSettings SpringSettings { get; init; } = SpringSettings.Default;
}

public sealed record SwayType(SwayDirection Horizontal, SwayDirection Vertical)
{
    public Nudge For(Vector2 stick)
    {
        var input = stick.ClampLength(1);
        return Horizontal.MultipliedAt(input.X) + Vertical.MultipliedAt(input.Y);
    }
}

/// <summary>Its curves run over one axis of a stick, from -1 to 1.</summary>
public sealed record SwayDirection : NudgeCurves;

/// <summary>Lets the gun trail behind turns and steps, as far as its sights allow.</summary>
public sealed class SwayMotion : FeelMotion
{
    public override void Tick()
    {
        if (CharacterBehaviour.GetWeaponEquiped()?.Scope is not { } scope || State.SwayData is not { } sway)
        {
            SetTarget(default);
            return;
        }
        var target =
            sway.Look.For(CharacterBehaviour.GetInputLook()) + sway.Movement.For(CharacterBehaviour.GetInputMovement());
        Chase(target * scope.SwayMultiplier, sway.SpringSettings, sway.SpringSettings);
    }
}
