/*
 * Checks how pushes, blasts and drag change a body's velocity, with expected speeds worked out
 * from mass, time and shape. The physics step is 1/60 s, which need not match the frame length,
 * and several tests depend on that difference.
 */
using Brindlecove.Engine.Physics;

namespace Brindlecove.Engine.Tests.Physics;

public sealed class ForceTests : Yard
{
    /// <summary>
    /// For mass 4 and a push of 120: Force gives 120 / 4 / 60 = 0.5, Acceleration 120 / 60 = 2,
    /// Impulse 120 / 4 = 30. The three frames show that one call acts for one step.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.5f)]
    [InlineData(ForceMode.Acceleration, 2)]
    [InlineData(ForceMode.Impulse, 30)]
    [InlineData(ForceMode.VelocityChange, 120)]
    public void Each_mode_minds_mass_and_time_in_its_own_way(ForceMode mode, float speed)
    {
        var crate = Floater(new(0, 5, 0), mass: 4);
        Host.Frame();

        crate.AddForce(Vector3.Right * 120, mode);
        Host.Frames(3);

        AssertNear(Vector3.Right * speed, crate.Velocity, 0.001f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_force_added_every_frame_is_as_strong_at_any_frame_rate(int rate)
    {
        var crate = Floater(new(0, 5, 0), mass: 2);

        for (var frame = 0; frame < rate; frame++)
        {
            // At 20 frames a second one push must last three steps; at 144 several share a step
            // without adding up.
            Host.Frame(1f / rate);
            crate.AddForce(Vector3.Right * 10);
        }
        Host.Frames(2);

        AssertNear(Vector3.Right * 5, crate.Velocity);
    }

    [Theory]
    [InlineData(ForceMode.Force, 0)]
    [InlineData(ForceMode.Impulse, 1)]
    public void While_time_stands_nothing_moves_and_pushes_do_not_pile_up(ForceMode mode, float speed)
    {
        var crate = Crate(new(0, 5, 0));
        // Shorter than a step, so time stops between two steps.
        Host.Frame(0.01f);
        var paused = Where(crate);

        Time.Scale = 0;
        for (var frame = 0; frame < 100; frame++)
        {
            Host.Frame();
            crate.AddForce(Vector3.Right, mode);
        }
        Assert.Equal(paused, Where(crate));
        Time.Scale = 1;
        Host.Frames(2);

        // Of a hundred pushes, Force leaves nothing and Impulse counts once.
        Assert.Equal(speed, crate.Velocity.X, 0.001f);
    }

    [Fact]
    public void A_blow_off_centre_spins_a_crate_as_the_same_torque_does()
    {
        var (struck, twisted) = (Floater(new(0, 5, 0), mass: 6), Floater(new(5, 5, 0), mass: 6));

        // The arm of 0.5 times 2 is a torque of 1. A unit cube of mass 6 has inertia 6 / 6 = 1,
        // hence a spin of 1, readable without running a frame.
        struck.AddForceAt(Vector3.Forward * 2, new(0.5f, 5, 0), ForceMode.Impulse);
        twisted.AddTorque(Vector3.Down, ForceMode.Impulse);

        AssertNear(Vector3.Forward / 3, struck.Velocity);
        AssertNear(Vector3.Down, struck.AngularVelocity);
        AssertNear(Vector3.Down, twisted.AngularVelocity);
    }

    [Theory]
    [InlineData(1.5f, 7.5f)]
    [InlineData(3.5f, 2.5f)]
    [InlineData(5, 0)]
    public void An_explosion_fades_with_the_distance_to_the_nearest_side(float distance, float speed)
    {
        var crate = Floater(new(distance, 5, 0));

        // Measured to the crate's side: at 1.5 the gap is 1, so 10 · (1 - 1/4) = 7.5.
        crate.AddExplosionForce(10, new(0, 5, 0), radius: 4, mode: ForceMode.Impulse);

        AssertNear(Vector3.Right * speed, crate.Velocity);
    }

    [Fact]
    public void Drag_slows_a_body_that_was_given_its_speed_in_a_recipe()
    {
        var crate = Crate(
            new(0, 5, 0),
            new Body
            {
                Velocity = Vector3.Right * 10,
                Drag = 1,
                UsesGravity = false,
            }
        );

        Host.Run(1);

        Assert.Equal(10 / MathF.E, crate.Velocity.X, 0.1f);
    }
}
