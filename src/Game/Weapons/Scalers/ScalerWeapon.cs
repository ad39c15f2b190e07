using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Weapons.Aiming;
using Brindlecove.Game.Weapons.Beams;
using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.Weapons.Sustained;

namespace Brindlecove.Game.Weapons.Scalers;

/// <summary>Changes the size of what its beam rests on. A use costs one round, however long it lasts.</summary>
public sealed class ScalerWeapon : SustainedWeapon<ScalerWeapon>
{
    /// <summary>What the beam can be pointed at.</summary>
    public required LayerMask RaycastMask { get; init; }

    /// <summary>On an object of its own, which is active only during a use.</summary>
    public required SimpleLaser Laser { get; init; }

    /// <summary>What each axis gains in a second. Below zero it shrinks things.</summary>
    public float ScaleSpeed { get; init; } = 1;
    public float ScaleMin { get; init; } = 0.5f;
    public float ScaleMax { get; init; } = 2;

    public override void InitEcs(Entity entity)
    {
        base.InitEcs(entity);
        Show(false);
    }

    protected override void Show(bool isOn) => Laser.SceneObject.SafeSetActive(isOn);
}

public sealed class ScalerWeaponSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var player in World.With<RefComponent<WeaponHolder>, ControlledByPlayer>())
        {
            if (!player.Ref<WeaponHolder>().Weapon.TryRef<ScalerWeapon>(out var tool))
                continue;
            tool.Switch(player.Has<AimComponent>() && (tool.IsAttacking || TryPay(tool)));
            if (tool.IsAttacking)
                Shine(tool);
        }
    }

    private static bool TryPay(ScalerWeapon tool) =>
        ProxyWeapon.CheckAndSpendAmmo(tool.EcsEntity.Get<WeaponDataComponent>().WeaponData);

    private static void Shine(ScalerWeapon tool)
    {
        if (LineOfSight.Meets(tool.RaycastMask, out var hit))
            tool.Laser.SceneObject.LookAt(hit.Point);
        tool.Laser.Target?.Find<ScalerComponent>()?.Scale(tool.ScaleSpeed, tool.ScaleMin, tool.ScaleMax);
    }
}
