using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Modes.HideAndSeek.Rooms;

namespace Brindlecove.Game.Modes.HideAndSeek.Survivors;

/// <summary>One of those who hide, be it the player or a unit.</summary>
public sealed class SurvivorComponent : AEcsComponent<SurvivorComponent>
{
    public Color Color { get; init; } = new(1, 0, 0);
    public Texture? Icon { get; init; }

    /// <summary>Shown while the survivor holds the exit key.</summary>
    public SceneObject? KeyView { get; init; }

    /// <summary>The points that a unit visits, and how many of them it has finished with.</summary>
    public List<InteractionObject> InteractOrder { get; } = [];
    public int InteractIndex { get; set; }
}

/// <summary>What the screens show of a survivor, kept for when it is gone.</summary>
public sealed record SurvivorInfo(Entity Entity, Color Color, Texture? Icon)
{
    public bool IsKilled => !Entity.IsValid;
}

public sealed class HideAndSeekKeyViewSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var player in World.With<ControlledByPlayer, RefComponent<SurvivorComponent>>())
            player.Ref<SurvivorComponent>().KeyView?.SetActive(player.Has<HasRoomExitKey>());
    }
}
