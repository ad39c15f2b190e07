using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Characters.Interaction;

namespace Brindlecove.Game.Modes.HideAndSeek;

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
