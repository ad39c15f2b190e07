using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.UI.Hud;

namespace Brindlecove.Game.Modes.HideAndSeek.Screens;

/// <summary>It has no jump and no attack: a seeker strikes by itself.</summary>
public sealed class UI_HS_Ingame : AIngameHud, IUIInteractionObjectHud
{
    public required RoundClock Clock { get; init; }
    public InteractionObjectHud? InteractionObjectHud { get; init; }
    public SurvivorInfosPanel? SurvivorInfosPanel { get; init; }
    public HideAndSeekRoomGoalsHud? RoomGoalsHud { get; init; }
    public DangerVignette? DangerVignette { get; init; }
}
