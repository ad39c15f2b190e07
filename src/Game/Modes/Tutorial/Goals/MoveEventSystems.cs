using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.Modes.Tutorial.Goals;

/// <summary>Has the quests look, in every frame, at each object that is marked for them.</summary>
public sealed class MoveObjectQuestEventsSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<QuestMoveObject>>())
            ProxyQuest.AddMoveObjectQuestEvent(entity.Ref<QuestMoveObject>(), wasMoveByPlace: false);
    }
}

/// <summary>Tells the quests, in every frame, where the player is driving.</summary>
public sealed class MoveVehicleQuestEventsSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<VehicleDriver>>())
            if (entity.Ref<VehicleDriver>().VehicleControlled is { } vehicle)
                ProxyQuest.AddMoveVehicleQuestEvent(vehicle.SceneObject.Position);
    }
}
