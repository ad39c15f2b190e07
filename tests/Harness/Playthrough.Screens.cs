using Brindlecove.Game.UI.Menus;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Harness;

// Screens, and the way through the menus.
public sealed partial class Playthrough
{
    public UIMain UI => Facade.UI ?? throw new InvalidOperationException("This scene has no screens.");

    /// <summary>The open screen of that kind.</summary>
    public T Screen<T>()
        where T : class =>
        UI.TryGetOpen<T>(out var screen)
            ? screen
            : throw new InvalidOperationException($"No {typeof(T).Name} is open.");

    /// <summary>Clicks it, and waits until any popup that this set moving has come to rest.</summary>
    public Playthrough Choose(Component widget)
    {
        Host.Click(widget);
        return Settle();
    }

    /// <summary>Waits until no popup is growing or shrinking.</summary>
    public Playthrough Settle()
    {
        Frames(1).WaitUntil(() => Facade.UI is not { BlackImage.SceneObject.IsActive: true });
        return Frames(2);
    }

    /// <summary>From the lobby, opens the map list unless it is open, and clicks the map.</summary>
    public Playthrough ChooseMap(MapConfig map)
    {
        if (!UI.IsOpen<UI_SelectMap>())
            Choose(Screen<UI_Lobby>().StartGameButton);
        Host.Click(Screen<UI_SelectMap>().MapButtons.Single(button => button.MapConfig == map).Button);
        return this;
    }
}
