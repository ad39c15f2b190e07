/*
 * Turns a player's aim and release into ropes, using components on the tool as its memory between
 * frames. Aiming keeps moving the end being chosen, and a paid release either settles the first
 * end and starts a preview or ties both ends into a rope. The order within a run matters: input
 * comes before shots, so a release acts at once, and shots come before previews, so a finished
 * rope's preview is dropped in the same run.
 */
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Weapons.Aiming;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Ropes;

/// <summary>Works the rope tool, and keeps every rope, which outlives the tool that made it.</summary>
public sealed class PhysicConnectorWeaponSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var player in World.With<RefComponent<WeaponHolder>, ControlledByPlayer>())
            if (player.Ref<WeaponHolder>().Weapon.TryRef<PhysicConnectorWeapon>(out var tool))
                Handle(player, tool);

        foreach (var tool in World.With<PhysicConnectorSetup, PhysicConnectorShoot>())
            Shoot(tool.Ref<PhysicConnectorWeapon>());

        foreach (var preview in World.With<RefComponent<PhysicConnectorDrawer>>())
            Draw(preview.Ref<PhysicConnectorDrawer>());

        foreach (var rope in World.With<RefComponent<PhysicConnector>>())
            rope.Ref<PhysicConnector>().Maintain();
    }

    private static void Handle(Entity player, PhysicConnectorWeapon tool)
    {
        var weapon = tool.EcsEntity;
        if (player.Has<AimComponent>())
            Aim(tool, ref weapon.GetOrCreate<PhysicConnectorSetup>());
        // The release is tested first, so ammunition is spent only then. Each end takes its own
        // paid release.
        if (player.Has<FinishAim>() && ProxyWeapon.CheckAndSpendAmmo(weapon.Get<WeaponDataComponent>().WeaponData))
            weapon.Set<PhysicConnectorShoot>();
    }

    private static void Aim(PhysicConnectorWeapon tool, ref PhysicConnectorSetup setup)
    {
        // Losing the first thing also clears the settled flag, so choosing starts over. When the
        // ray meets nothing, the last end is kept.
        if (!setup.First.IsValid)
            setup = default;
        if (LineOfSight.Meets(tool.RaycastMask, out var hit))
            setup.Register(hit);
    }

    private static void Draw(PhysicConnectorDrawer preview)
    {
        if (preview.WeaponEntity.TryGet<PhysicConnectorSetup>(out var setup) && setup.IsAnchored)
            preview.Draw(setup);
        else
            preview.EcsEntity.Set<GameObjectDestroy>();
    }

    private void Shoot(PhysicConnectorWeapon tool)
    {
        // A copy, so the second end can still be read for the effect after Finish has deleted the
        // component.
        var setup = tool.EcsEntity.Get<PhysicConnectorSetup>();
        if (!setup.First.IsValid)
            return;

        // A release without a valid second end anchors again, which leaves the first end settled.
        var isSecond = setup.WasFirstShoot && setup.Second.IsValid;
        if (isSecond)
            Finish(tool, setup);
        else
            Anchor(tool);
        var knot = isSecond ? setup.Second : setup.First;
        EcsFactory.CreateSpawnEffect(tool.HitEffectData, knot.Point, Quaternion.Identity);
        tool.ShowShot();
    }

    private void Anchor(PhysicConnectorWeapon tool)
    {
        tool.EcsEntity.Get<PhysicConnectorSetup>().WasFirstShoot = true;
        // Anchoring again must not create a second preview.
        if (tool.DrawerEntity.IsValid)
            return;
        tool.DrawerEntity = EcsFactory.CreateObject(tool.DrawerPrefab, World);
        tool.DrawerEntity.Ref<PhysicConnectorDrawer>().WeaponEntity = tool.EcsEntity;
    }

    private void Finish(PhysicConnectorWeapon tool, in PhysicConnectorSetup setup)
    {
        var rope = EcsFactory.CreateObject(tool.PhysicConnectorPrefab, World);
        rope.Ref<PhysicConnector>().Tie(setup.First, setup.Second);
        // Without its setup the tool begins a new first end, and Draw destroys the preview.
        tool.EcsEntity.Del<PhysicConnectorSetup>();
    }
}
