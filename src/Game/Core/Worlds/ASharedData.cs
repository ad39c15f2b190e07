using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Modes.Tutorial;

namespace Brindlecove.Game.Core.Worlds;

/// <summary>A world, its bus, and what its systems share. Each mode, the lobby and the meta-game have their own kind.</summary>
public abstract class ASharedData
{
    public EntityWorld World { get; } = new();
    public EventBus EventsBus { get; } = new();

    /// <summary>Every world has one but the meta-game's.</summary>
    public ASceneData SceneData
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} belongs to no scene.");
        init;
    }

    public MapConfig? CurrentMapConfig { get; set; }
    public float MaxReachedHeight { get; set; }

    /// <summary>Set in the sandbox only.</summary>
    public Entity PlayerEntity { get; set; }

    /// <summary>What the placing tool makes copies of: the catalogue's default, until the player picks another.</summary>
    public ObjectPlaceHelper? SelectedObject
    {
        get => field ??= Facade.Settings.ContentsConfig.DefaultSelectObject;
        set;
    }

    /// <summary>How often each catalogue id has been placed or fired in this visit.</summary>
    public AdvDictionary<string, int> PlaceItemUseCountDictionary { get; } = new();

    /// <summary>While there are any, the spawn menu offers these and no others.</summary>
    public List<ContentComponent> ForceContentComponents { get; } = [];

    /// <summary>The catalogue ids that an ad has unlocked for this visit.</summary>
    public HashSet<string> UnlockAdsItems { get; } = [];

    /// <summary>While set, the placing tool makes copies only near it.</summary>
    public SpecificPlaceTarget? SpecificPlaceTarget { get; set; }

    /// <summary>Where a carried object goes when it is dropped off the target, or where it does not fit.</summary>
    public SceneObject? ReturnNotSpecificPlaceTarget { get; set; }

    public bool IsUISelectObjectCloseButtonEnable { get; set; } = true;
    public bool CanShowWeaponAimJoystickTutorialHand { get; set; }
    public bool CanShowJumpButtonTutorialHand { get; set; }

    public SystemList NewSystemList() => new(World, EventsBus, this);

    /// <summary>Ends the systems first, so that their destroy hooks still find the bus and the world.</summary>
    public void Destroy(params ReadOnlySpan<SystemList?> lists)
    {
        foreach (var systems in lists)
            systems?.Destroy();
        EventsBus.Destroy();
        World.Destroy();
    }
}

/// <summary>A system that needs its world's shared data, of whichever kind.</summary>
public abstract class GameSystem : EcsSystem<ASharedData>;
