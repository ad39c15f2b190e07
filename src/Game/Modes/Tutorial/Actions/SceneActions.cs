using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Progression.Rewards;

namespace Brindlecove.Game.Modes.Tutorial.Actions;

/// <summary>A step of a script that acts on the running world. If that has gone since it was queued, it does nothing.</summary>
public abstract class SceneAction : RewardData
{
    public sealed override void GiveReward()
    {
        if (Facade.SharedData is { } shared)
            Perform(shared);
    }

    protected abstract void Perform(ASharedData shared);
}

public sealed class StartBattleMode : SceneAction
{
    protected override void Perform(ASharedData shared) => shared.World.AddNew<TryStartBattleMode>();
}

/// <summary>Silences the player's controls, all but the sticks that it ignores, or frees them again.</summary>
public sealed class UpdateLockInput : SceneAction
{
    public bool LockInput { get; init; }
    public bool IgnoreRotation { get; init; }
    public bool IgnoreJoystickTool1 { get; init; }
    public bool IgnoreJoystickTool2 { get; init; }
    public bool IgnoreJoystickWeaponAim { get; init; }

    protected override void Perform(ASharedData shared)
    {
        if (!shared.World.With<ControlledByPlayer>().TryGetFirstEntity(out var player))
            return;
        if (LockInput)
            player.Set(
                new LockInput(IgnoreRotation, IgnoreJoystickTool1, IgnoreJoystickTool2, IgnoreJoystickWeaponAim)
            );
        else
            player.Del<LockInput>();
    }
}

/// <summary>Says where the placing tool may put things. With neither set, that is anywhere again.</summary>
public sealed class UpdateSpecificPlaceTarget : SceneAction
{
    public SpecificPlaceTarget? SpecificPlaceTarget { get; init; }
    public SceneObject? ReturnNotSpecificPlaceTarget { get; init; }

    protected override void Perform(ASharedData shared)
    {
        shared.SpecificPlaceTarget = SpecificPlaceTarget;
        shared.ReturnNotSpecificPlaceTarget = ReturnNotSpecificPlaceTarget;
    }
}

/// <summary>Narrows the spawn menu to these entries. With none, it offers everything again.</summary>
public sealed class UpdateUISelectObject : SceneAction
{
    public IReadOnlyList<ContentComponent> ContentComponents { get; init; } = [];
    public bool IsCloseButtonEnabled { get; init; }

    protected override void Perform(ASharedData shared)
    {
        shared.ForceContentComponents.Clear();
        shared.ForceContentComponents.AddRange(ContentComponents);
        shared.IsUISelectObjectCloseButtonEnable = IsCloseButtonEnabled;
    }
}
