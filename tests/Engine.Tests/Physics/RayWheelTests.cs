/*
 * Checks a cart on four ray wheels at rest, under torque and under braking. The constructor builds
 * the cart and lets it settle for three seconds, so that each test starts from a standing cart.
 * The tests then set torques on the wheels and read the cart's speed or place.
 */
using Brindlecove.Engine.Physics;

namespace Brindlecove.Engine.Tests.Physics;

public sealed class RayWheelTests : Yard
{
    private readonly Body _cart;
    private readonly List<RayWheel> _wheels = [];

    public RayWheelTests()
    {
        _cart = Solid(
            new Vector3(0, 1.5f, 0),
            new BoxCollider { Size = new Vector3(2, 0.4f, 3) },
            new Body { Mass = 400, CenterOfMass = Vector3.Down * 0.4f }
        );
        foreach (var (x, z) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
            _wheels.Add(_cart.SceneObject.AddChild("Wheel", new Vector3(x, 0, z)).Add(new RayWheel()));
        Host.Run(3);
    }

    [Fact]
    public void A_dropped_cart_settles_with_its_tyres_on_the_ground()
    {
        AssertNear(Vector3.Zero, _cart.Velocity);
        Assert.All(_wheels, wheel => Assert.Equal(wheel.Radius, wheel.Position.Y, 0.01f));
    }

    [Theory]
    [InlineData(100, 2, false)]
    [InlineData(5000, 9.81f, true)]
    public void Torque_accelerates_as_far_as_the_grip_allows(float torque, float acceleration, bool slips)
    {
        // Four wheels at 100 should give 400 kg an acceleration of 2, that is 200 N a wheel. At
        // 5000 the grip sets the limit and the wheels slip.
        _wheels.ForEach(wheel => wheel.MotorTorque = torque);

        Host.Run(1);

        Assert.Equal(acceleration, _cart.Velocity.Z, acceleration * 0.06f);
        Assert.Equal(slips, _wheels[0].ForwardSlip > 0);
    }

    [Fact]
    public void Brakes_stop_it_without_driving_it_backwards()
    {
        _cart.Velocity = Vector3.Forward * 5;
        _wheels.ForEach(wheel => wheel.BrakeTorque = 250);

        // Braking from 5 m/s over 2.5 m takes about a second; the remaining two would reveal a
        // cart driven backwards.
        Host.Run(3);

        Assert.Equal(2.5f, Where(_cart).Z, 0.2f);
        AssertNear(Vector3.Zero, _cart.Velocity);
    }
}
