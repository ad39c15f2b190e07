/*
 * Turns a request to fire into a shot, at once or when the attack animation calls for it. Run
 * first marks the guns that are asked to fire, then pulls the trigger of the marked ones, and last
 * fires those whose animation event has come. Shoot finds the hit straight away, and the routine
 * Fly carries it along with a pooled tracer, so that Gun.Land applies it only on arrival.
 */
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Pools;
using Brindlecove.Game.Weapons.Aiming;
using Brindlecove.Game.Weapons.AnimationEvents;

namespace Brindlecove.Game.Weapons.Hitscan;

public sealed class GunSystem : GameSystem
{
    private const float Range = 1000;

    private readonly Pool<GunTracer> _tracers = new(
        () => new GunTracer(),
        tracer => tracer.Show(),
        tracer => tracer.Hide(),
        preloadCount: 10,
        maxCount: 50
    );

    protected override void Run()
    {
        foreach (var weapon in World.With<RefComponent<Gun>>().Without<WaitWeaponAttackEvent>())
            if (weapon.Ref<Gun>() is var gun && IsAskedToFire(gun) && gun.TryBeginInterval())
                weapon.Set<GunTryShoot>();

        foreach (var weapon in World.With<RefComponent<Gun>, GunTryShoot>())
            if (weapon.Ref<Gun>() is var gun && gun.PullTrigger())
                Shoot(gun);

        foreach (var weapon in World.With<RefComponent<Gun>, WaitWeaponAttackEvent, WeaponAttackAnimationEvent>())
        {
            weapon.Del<WaitWeaponAttackEvent>();
            Shoot(weapon.Ref<Gun>());
        }
    }

    private static bool IsAskedToFire(Gun gun) => gun.Automatic ? gun.IsAimed : gun.Owner.Has<FinishAim>();

    private void Shoot(Gun gun)
    {
        var sight = LineOfSight.View;
        var end = Casts.Ray(sight, Range, gun.HitLayerMask, out var hit)
            ? hit.Point
            : sight.PointAt(gun.TrailData.MissDistance);
        Shared.SceneData.StartRoutine(Fly(gun, gun.ShootDummy.Position, end, hit));
        gun.FlashAndSound();
    }

    private IEnumerable<Wait> Fly(Gun gun, Vector3 start, Vector3 end, Hit hit)
    {
        var (tracer, look) = (_tracers.Get(), gun.TrailData);
        var flight = tracer.Begin(look, start);
        yield return Wait.NextFrame;

        var distance = Vector3.Distance(start, end);
        // At 100 metres a second, a hit 50 metres off lands after about half a second. With no
        // distance to fly the loop is skipped, so nothing is divided by zero.
        for (var flown = 0f; flown < distance; flown += look.SimulationSpeed * Time.Delta)
        {
            tracer.DrawTo(Vector3.Mix(start, end, flown / distance), flight);
            yield return Wait.NextFrame;
        }

        tracer.DrawTo(end, flight);
        // Not tied to the flight number, so a shot whose tracer was taken for a newer one still
        // lands.
        gun.Land(hit);
        yield return Wait.Seconds(look.Duration);
        yield return Wait.NextFrame;
        if (tracer.Flight == flight)
            _tracers.Return(tracer);
    }
}
