using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Core.Conditions;

namespace Brindlecove.Game.Characters.PlacingTool;

public sealed class ObjectPlaceSystem : GameSystem
{
    // Kept from frame to frame, because a tool whose player has died is in no filter and may still hold something.
    private readonly List<PlayerObjectPlaceHelper> _tools = [];

    protected override void Run()
    {
        foreach (var tool in _tools)
            if (!tool.EcsEntity.IsValid)
                tool.Abandon(Shared);
        _tools.Clear();

        foreach (var entity in World.With<RefComponent<PlayerObjectPlaceHelper>>())
        {
            var tool = entity.Ref<PlayerObjectPlaceHelper>();
            _tools.Add(tool);
            tool.Run(Events.PlayerInput, Shared);
        }
    }
}

/// <summary>Done while a placing tool of the running world is in the mode.</summary>
public sealed class Condition_PlaceMode(PlayerObjectPlaceHelper.PlaceMode mode) : Condition
{
    public override bool IsDone()
    {
        if (Facade.SharedData is not { } shared)
            return false;

        foreach (var entity in shared.World.With<RefComponent<PlayerObjectPlaceHelper>>())
            if (entity.Ref<PlayerObjectPlaceHelper>().Mode == mode)
                return true;
        return false;
    }
}
