/*
 * Checks that a limb of two bones, each one unit long and hanging from the origin, puts its hand
 * on the target or as near as its length allows.
 */
using Brindlecove.Engine.Animation;

namespace Brindlecove.Engine.Tests.Animation;

public sealed class TwoBoneLimbTests
{
    [Theory]
    [InlineData(0.5f, -0.4f, 0.9f)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 1.5f, 0)]
    [InlineData(0, 3, 4)]
    public void A_hanging_arm_reaches_as_near_as_it_can_with_its_elbow_to_the_hint(float x, float y, float z)
    {
        using var host = new HeadlessHost();
        var shoulder = SceneObject.Create("Shoulder");
        var elbow = shoulder.AddChild("Elbow", Vector3.Down);
        var hand = elbow.AddChild("Hand", Vector3.Down);
        var (target, hint) = (new Vector3(x, y, z), new Vector3(3, 0, -1));

        new TwoBoneLimb(shoulder, elbow, hand).Reach(target, hint);

        // The target (0, 3, 4) is 5 away, so the straight arm ends at (0, 1.2, 1.6).
        Assert.Equal(0, Vector3.Distance(target.ClampLength(2), hand.Position), 0.002f);
        // A fully stretched arm has no bend to compare with the hint.
        if (target.Length() < 2)
            Assert.Equal(0, Vector3.Angle(elbow.Position.OnPlane(target), hint.OnPlane(target)), 0.5f);
    }
}
