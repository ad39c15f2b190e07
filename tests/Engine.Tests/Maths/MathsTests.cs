/*
 * Tests rotations, vectors, angles and curves on fixed cases and random samples. Together they pin
 * down the conventions other code relies on: angles are in degrees, roll acts before pitch and
 * pitch before yaw, Euler angles read back from 0 up to but not including 360, and a zero vector
 * gives a defined result and not NaN.
 */
using CsCheck;

namespace Brindlecove.Engine.Tests.Maths;

public sealed class MathsTests
{
    private static readonly Gen<Vector3> Angles = Gen.Select(
        Gen.Float[-360, 360],
        Gen.Float[-360, 360],
        Gen.Float[-360, 360],
        (pitch, yaw, roll) => new Vector3(pitch, yaw, roll)
    );

    [Fact]
    public void Positive_pitch_is_nose_down_positive_yaw_is_to_the_right_and_roll_acts_first()
    {
        Assert.True((Quaternion.Euler(90, 0, 0) * Vector3.Forward).IsNear(Vector3.Down));
        Assert.True((Quaternion.Euler(0, 90, 0) * Vector3.Forward).IsNear(Vector3.Right));
        // Roll takes right to up, pitch takes up to forward, and yaw takes forward back to right.
        Assert.True((Quaternion.Euler(90, 90, 90) * Vector3.Right).IsNear(Vector3.Right));
        Assert.True(Vector3.Distance(new(350, 270, 0), Quaternion.Euler(-10, -90, 0).EulerAngles) < 1e-3);
    }

    [Fact]
    public void Euler_angles_read_back_as_the_same_rotation_within_a_full_turn() =>
        Angles.Sample(angles =>
        {
            var rotation = Quaternion.Euler(angles);
            var read = rotation.EulerAngles;
            // Rotations are compared, not angles, since different triples can describe the same
            // rotation.
            Assert.True(Quaternion.Angle(rotation, Quaternion.Euler(read)) < 0.2f);
            Assert.All([read.X, read.Y, read.Z], angle => Assert.True(angle is >= 0 and < 360));
        });

    /// <summary>
    /// Straight up and down leave Look without a heading of its own, and straight back leaves
    /// FromTo without a single axis to turn about.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -5, 0)]
    public void Looking_and_turning_both_bring_forward_onto_any_direction(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z).Normalized;

        Assert.True((Quaternion.Look(direction) * Vector3.Forward).IsNear(direction));
        // A level right-hand side means that looking adds no roll.
        Assert.Equal(0, (Quaternion.Look(direction) * Vector3.Right).Y, tolerance: 1e-5);
        Assert.True((Quaternion.FromTo(Vector3.Forward, direction) * Vector3.Forward).IsNear(direction));
    }

    [Fact]
    public void Having_no_direction_never_gives_a_number_that_is_not_one()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        // A length of about 0.0000017 already counts as no direction.
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f).Normalized);
        Assert.Equal(0, Vector3.Angle(Vector3.Zero, Vector3.Up));
        Assert.Equal(Vector3.One, Vector3.MoveTowards(Vector3.One, Vector3.One, 0));
    }

    /// <summary>
    /// 10 to 350 is 340, or -20 the short way; 900 is two full turns and 180.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 20)]
    [InlineData(10, 350, -20)]
    [InlineData(0, 900, 180)]
    public void The_turn_between_two_angles_is_the_short_one(float from, float to, float turn) =>
        Assert.Equal(turn, float.DeltaAngle(from, to), tolerance: 1e-3);

    [Fact]
    public void Curves_pass_through_their_points_hold_their_ends_and_never_swing_past()
    {
        (float, float)[] points = [(0, 0), (0.1f, 1), (2, 1.1f), (3, 0)];
        var (linear, smooth) = (Curve.Linear(points), Curve.Smooth(points));

        // A quarter of the way from (2, 1.1) to (3, 0) is 1.1 - 0.25 * 1.1 = 0.825.
        Assert.Equal(0.825f, linear.Evaluate(2.25f), tolerance: 1e-5);
        Assert.Equal((0, 1, 0), (smooth.Evaluate(-1), smooth.Evaluate(0.1f), smooth.Evaluate(9)));
        // The steep rise followed by a nearly flat stretch tempts a smooth curve past its highest
        // point, 1.1; the rest of the bound is for rounding.
        Assert.All(Enumerable.Range(0, 300), step => Assert.InRange(smooth.Evaluate(step / 100f), 0, 1.10001f));
    }
}
