using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Progression.Quests;

namespace Brindlecove.Game.Progression.Goals;

/// <summary>Tells the quests of every catalogue object that is destroyed, whatever destroyed it.</summary>
public sealed class DestroyObjectQuestEventsSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<ContentComponent>, GameObjectDestroy>())
        {
            var entry = entity.Ref<ContentComponent>();
            ProxyQuest.AddDestroyObjectEvent(entry.Id, entry.Tag2);
        }
    }
}

/// <summary>Tells the quests whenever the player is higher than ever before in this visit.</summary>
public sealed class PlayerReachHeightSystem : GameSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<Player>>().Without<GameObjectDestroy>())
            if (entity.SceneObject.Position.Y is var height && height > Shared.MaxReachedHeight)
                ProxyQuest.AddReachHeightEvent(Shared.MaxReachedHeight = height);
    }
}
