using Brindlecove.Content.Props;
using Brindlecove.Content.Weapons;

namespace Brindlecove.Game.Tests.Weapons;

/// <summary>Weapons without a model or a kind, for the rules that all weapons share.</summary>
internal static class TestWeapons
{
    public static readonly Armament Club = new("club", "Club", Shelf.Tools, Handling.Melee, _ => { });
    public static readonly Armament Sling = new("sling", "Sling", Shelf.Tools, Handling.Launcher, _ => { })
    {
        Ammo = 2,
    };
}
