/*
 * Small static helpers for screens: one opens the shop hub on the tab held in the settings, the
 * other writes a vehicle's speed to a label.
 */
using System.Globalization;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Progression.Shop.Hub;
using Brindlecove.Game.UI.UIState;

namespace Brindlecove.Game.UI.Hud;

/// <summary>Short cuts that several screens share.</summary>
public static class ProxyUI
{
    private const float KilometresAnHour = 3.6f;

    public static void ShowShopHudOnHardTab() => UI_ShopHub.ShowOn(Facade.Settings.HardShopTabConfig);

    /// <summary>On foot the label keeps its last text.</summary>
    public static void UpdateVehicleSpeed(UIEventPlayerState playerState, Label speedText)
    {
        if (playerState.Vehicle is not { } vehicle)
            return;

        // Formatted on the stack, so that a frame in which the text stays the same makes no
        // string. A TravelSpeed of 10 gives "36.0".
        Span<char> digits = stackalloc char[48];
        (vehicle.TravelSpeed * KilometresAnHour).TryFormat(digits, out var length, "f1", CultureInfo.InvariantCulture);
        if (!digits[..length].SequenceEqual(speedText.Text))
            speedText.Text = new string(digits[..length]);
    }
}
