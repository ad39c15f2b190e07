/*
 * Reads what each player's camera ray has hit and, if that is a tube within Reach, hands the
 * player to it. Boarding sets both components filtered out below, so a rider cannot start a second
 * ride.
 */
using Brindlecove.Game.Characters.Looking;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.World.Tubes;

/// <summary>Starts the ride of the tube that the player looks at, on foot and from close enough.</summary>
public sealed class TubePortalSystem : EcsSystem, ISystemsOrderCheck
{
    public IReadOnlyList<Type> InputTypes => [typeof(CameraRaycastData)];
    public IReadOnlyList<Type> OutputTypes => [];

    private static float Reach => Facade.Settings.HideAndSeekConfig.TubePortalActivateDistance;

    protected override void Run()
    {
        var lookers = World.With<RefComponent<Player>, CameraRaycastData>();
        // InTubePortal outlasts PlayerInVehicle by a frame, so a player just let out facing a tube
        // is not taken at once.
        foreach (var player in lookers.Without<InTubePortal>().Without<PlayerInVehicle>())
        {
            var look = player.Get<CameraRaycastData>();
            if (look.Entity.TryRef<TubePortal>(out var tube) && look.RaycastHit.Distance <= Reach)
                tube.Portal(player.Ref<Player>(), player.TryRef<TubePortable>(out var portable) ? portable : null);
        }
    }
}
