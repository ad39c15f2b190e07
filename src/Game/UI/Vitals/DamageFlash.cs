using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.UI.Messages;

namespace Brindlecove.Game.UI.Vitals;

/// <summary>Reddens a HUD for a moment whenever the player is hurt.</summary>
public sealed class DamageFlash : Component
{
    public required WidgetGroup PlayerDamageCG { get; init; }
    public float PlayerDamageTime { get; init; } = 0.25f;

    /// <summary>The group's opacity, as the flash goes from 0 to 1.</summary>
    public required Curve PlayerDamageAlpha { get; init; }

    protected override void OnCreated()
    {
        PlayerDamageCG.Alpha = 0;
        this.Listen<UIEvent_PlayerDamaged>(OnPlayerDamage);
    }

    private void OnPlayerDamage() =>
        StartRoutine(Helper.Crt(PlayerDamageTime, share => PlayerDamageCG.Alpha = PlayerDamageAlpha.Evaluate(share)));
}
