using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Locks;
using Brindlecove.Game.Core.Views;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.SpawnMenu;

namespace Brindlecove.Harness;

// The sandbox's HUD, and choosing from its spawn menu.
public sealed partial class Playthrough
{
    public UI_Ingame Hud => Screen<UI_Ingame>();

    /// <summary>Presses the spawn key, and waits until the menu takes clicks.</summary>
    public UI_SelectObject OpenSpawnMenu() => Tap(Control.SpawnMenu).Settle().Screen<UI_SelectObject>();

    /// <summary>Finds the entry in the spawn menu and clicks it, whatever comes of that.</summary>
    public Playthrough Choose(Template entry)
    {
        var content = entry.Read<ContentComponent>();
        var menu = UI.FindOpen<UI_SelectObject>() ?? OpenSpawnMenu();
        Host.Click(menu.TopTabs.Single(tab => tab.Title == content.Tag1).Button);

        var icon = menu.Icons.Single(icon => icon.Content == content);
        menu.ZoneRect.FocusOnItem(icon.Button.Widget);
        return Frames(1).Choose(icon.Button);
    }

    /// <summary>Makes the entry the player's, as if it had been bought or won before.</summary>
    public Playthrough Owning(Template entry)
    {
        var content = entry.Read<ContentComponent>();
        Facade.State.ContentsState.GetOrCreate(content.Id).IsUnlockedByPoints = true;
        foreach (var reward in LockDataUtils.GetBuyByInventoryConfig(content.LockData)?.Rewards ?? [])
            reward.GiveReward();
        return this;
    }
}
