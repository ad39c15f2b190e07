/*
 * Sets up a bowling lane in a scene: the lane with its cannon, a kiosk to fire it, and ten pins at
 * the far end. The lane's origin is at the cannon and its forward axis runs towards the pins, so
 * shots and pins are both worked out in its space. Using the kiosk calls Bowl, which creates a
 * ball at the muzzle and sends it off at a set speed.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Props;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Interaction;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Amusements;

/// <summary>Ten pins down a lane, and a cannon that has three balls to send at them.</summary>
public static class BowlingLane
{
    private const float Length = 13;
    private const float Width = 3.6f;
    private const float BallSpeed = 13;

    /// <summary>
    /// Lies beyond the barrel, whose tube ends at about 0.8, so that a new ball does not start
    /// inside the solid cannon.
    /// </summary>
    private static readonly Vector3 Muzzle = new(0, 0.1f, 1.35f);
    private static readonly Kiosk Post = new("BOWL", Palette.Red);

    private static readonly Model Lane = new(() =>
        [
            Block(Width, 0.03f, Length).At(0, 0, Length / 2).Paint(Surfaces.Planks),
            Slab(0.04f, [(-0.14f, 0), (0.14f, 0), (0, 0.5f)]).Row(5, x: 0.55f).At(0, 0, 3.5f).Paint(Palette.Red),
            Box(0.25f, 0.28f, Length).On(Width / 2, 0, Length / 2).MirrorX().Paint(Palette.Blue).Solid(),
            Box(Width + 0.3f, 1.6f, 0.3f).On(0, 0, Length).Paint(Palette.Blue.Darker(0.2f)).Solid(),
            Box(Width + 0.4f, 0.25f, 0.4f).On(0, 1.5f, Length).Paint(Surfaces.Hazard),
            Group(
                    Tube(0.6f, 1.2f, 0.1f).Paint(Palette.Red.Glossy).Solid(),
                    Ring(0.58f, 0.16f).At(0, 0.6f, 0).Paint(Surfaces.Brass),
                    Dome(0.6f).Pitch(180).At(0, -0.6f, 0).Paint(Palette.Red.Glossy)
                )
                .AlongZ()
                .At(0, 0.6f, 0.2f),
            Group(Drum(0.45f, 0.14f).Paint(Palette.Wood), Drum(0.12f, 0.24f).Paint(Surfaces.Brass))
                .AlongX()
                .On(0.68f, 0, 0)
                .MirrorX(),
        ]
    );

    /// <summary>The cannon stands on the spot, and fires the way that it faces.</summary>
    public static void AddBowlingLane(this Scene scene, Spot spot)
    {
        var lane = scene.Add("Bowling lane", spot.Position);
        // Has to be set before the pins are placed, as PointToWorld depends on it.
        lane.Rotation = spot.Rotation;
        lane.Solid(Lane);
        lane.Add<CollisionCollector>();
        Post.AddTo(
            lane,
            new Vector3(-1.7f, 0, -0.6f),
            new InteractionObjectExt
            {
                InteractionTime = 2,
                OnEndEvents = [() => Bowl(lane, 0.8f), () => Bowl(lane, -4.5f), () => Bowl(lane, 4.5f)],
            }
        );

        // Rows of one to four pins make ten. Dividing by 2f keeps the halves, which centre the
        // rows: row 3 runs from -1.125 to 1.125 across and stands at 9 + 1.95 = 10.95 along, short
        // of the back wall.
        for (var row = 0; row < 4; row++)
        for (var pin = 0; pin <= row; pin++)
            scene.Place(Toys.BowlingPin, lane.PointToWorld(new((pin - row / 2f) * 0.75f, 0, Length - 4 + row * 0.65f)));
    }

    private static void Bowl(SceneObject lane, float degreesRight)
    {
        // Without shared data there is no world to create the ball in, so the shot is dropped
        // without puff or sound.
        if (Facade.SharedData is not { } shared)
            return;

        var muzzle = lane.PointToWorld(Muzzle);
        var ball = EcsFactory.CreateObject(Toys.BowlingBall, shared.World, muzzle).SceneObject;
        // Sets the speed outright, so the ball's mass plays no part. The yaw turns the lane's
        // forward direction, and a negative angle goes to the left.
        ball.Require<Body>().Velocity = Quaternion.Yaw(degreesRight) * lane.Forward * BallSpeed;
        FlourishEffects.Poof.PlayAt(muzzle + Vector3.Up * 0.5f, scale: 0.7f);
        SoundSource.PlayAt(FairSounds.Launch, muzzle);
    }
}
