using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.World.Tubes;

/// <summary>On the player's entity during a ride, and for one frame after it.</summary>
public struct InTubePortal;

/// <summary>Carries off the player who looks at it from near by. It needs a collector and a solid collider.</summary>
public sealed class TubePortal : AEcsComponent<TubePortal>
{
    private const float Halfway = 0.5f;

    /// <summary>The seconds of a tube's ride, or of each half of a linked pair's.</summary>
    public float MoveTime { get; init; } = 2;

    /// <summary>Whether it runs to its own exit point, rather than in here and out of the linked one.</summary>
    public bool TubeMode { get; init; }

    /// <summary>Set once both of a pair exist.</summary>
    public TubePortal? Linked { get; set; }
    public required SceneObject ExitPoint { get; init; }

    /// <summary>Shown but for the while that someone comes out here, when <see cref="OutGO"/> is.</summary>
    public SceneObject? InGO { get; init; }
    public SceneObject? OutGO { get; init; }

    public required TubeDolly In { get; init; }
    public TubeDolly? Out { get; init; }

    public void Portal(Player player, TubePortable? portable) => StartRoutine(Ride(player, portable));

    protected override void OnStarted()
    {
        InGO?.SetActive(true);
        if (!TubeMode)
            OutGO?.SetActive(false);
    }

    private static void Board(Player player, TubePortable? portable)
    {
        player.EcsEntity.Set<PlayerInVehicle>().Set<DisableTarget>().Set<InTubePortal>();
        portable?.SetShown(false);

        // Nothing steers the body that is left behind, so it must not coast on.
        player.Body.Velocity = player.Movement.Momentum = player.Movement.Force = Vector3.Zero;
    }

    private static void Alight(Player player, TubePortable? portable, SceneObject exit)
    {
        if (exit.Exists())
            player.SceneObject.SetPose(exit.Position, exit.Rotation);
        player.EcsEntity.Del<DisableTarget>();
        player.EcsEntity.Del<PlayerInVehicle>();
        portable?.SetShown(true);
    }

    private IEnumerable<Wait> Ride(Player player, TubePortable? portable)
    {
        var rider = player.EcsEntity;
        var partner = TubeMode ? null : Linked;
        Board(player, portable);
        try
        {
            yield return Wait.For(partner is null ? In.Run(0, 1, MoveTime) : RunThrough(partner));
        }
        finally
        {
            // Also when the tube is taken away in mid-ride.
            In.Release();
            partner?.Out?.Release();
            partner?.ShowLeaving(false);
            if (rider.IsValid)
            {
                Alight(player, portable, (partner ?? this).ExitPoint);
                player.StartRoutine(FreeNextFrame(rider));
            }
        }
    }

    private static IEnumerable<Wait> FreeNextFrame(Entity rider)
    {
        yield return Wait.NextFrame;
        if (rider.IsValid)
            rider.Del<InTubePortal>();
    }

    private IEnumerable<Wait> RunThrough(TubePortal partner)
    {
        yield return Wait.For(In.Run(0, Halfway, MoveTime));
        In.Release();
        partner.ShowLeaving(true);
        if (partner.Out is { } dolly)
            yield return Wait.For(dolly.Run(Halfway, 1, MoveTime));
    }

    private void ShowLeaving(bool isLeaving)
    {
        InGO?.SetActive(!isLeaving);
        OutGO?.SetActive(isLeaving);
    }
}
