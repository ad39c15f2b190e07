using Brindlecove.Game.Modes.Boot;

namespace Brindlecove.Content.Maps.Title;

/// <summary>Has the title's scenery merged while the boot runs, when the boot is to end in the lobby.</summary>
public sealed class TitleAhead : Component
{
    protected override void OnStarted()
    {
        if (LoadingScript.EndsInLobby)
            Cove.MergeAhead();
    }
}
