using Brindlecove.Engine.Effects;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Ropes;

/// <summary>The rope tool. One shot chooses each end.</summary>
public sealed class PhysicConnectorWeapon : ShootingWeapon<PhysicConnectorWeapon>
{
    public required LayerMask RaycastMask { get; init; }

    /// <summary>Has a <see cref="PhysicConnector"/>.</summary>
    public required Template PhysicConnectorPrefab { get; init; }

    /// <summary>Has a <see cref="PhysicConnectorDrawer"/>.</summary>
    public required Template DrawerPrefab { get; init; }

    /// <summary>Shown at each end as it is chosen.</summary>
    public SpawnEffectData? HitEffectData { get; init; }

    /// <summary>Where the preview starts. Unless set, the tool itself.</summary>
    public SceneObject RopeDummy
    {
        get => field ?? SceneObject;
        init;
    }

    public Entity DrawerEntity { get; internal set; }

    public override bool Validate(string prefix, IValidate.Mode mode) => HitEffectData?.Validate(prefix, mode) ?? true;
}

/// <summary>The rope to be: from the tool, through the first end, to wherever the second is aimed.</summary>
public sealed class PhysicConnectorDrawer : AEcsComponent<PhysicConnectorDrawer>
{
    /// <summary>Has three points.</summary>
    public required Line LineRenderer { get; init; }

    public Entity WeaponEntity { get; internal set; }

    internal void Draw(in PhysicConnectorSetup setup)
    {
        LineRenderer.Points[1] = setup.First.Point;
        LineRenderer.Points[2] = (setup.Second.IsValid ? setup.Second : setup.First).Point;
    }

    // The view turns and the hands move after the systems have run.
    protected override void OnLateUpdate()
    {
        if (WeaponEntity.TryRef<PhysicConnectorWeapon>(out var tool))
            LineRenderer.Points[0] = tool.RopeDummy.Position;
    }
}
