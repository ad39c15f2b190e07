/*
 * Checks ball, spring and fixed joints by letting jointed bodies move and comparing where they end
 * up. Fixed points are kinematic crates, which hold their place until a test moves them, while the
 * jointed body hangs from them or is turned against its limits. Expected poses come from the
 * geometry or from the balance of weight and spring.
 */
using Brindlecove.Engine.Physics;

namespace Brindlecove.Engine.Tests.Physics;

public sealed class JointTests : Yard
{
    [Theory]
    [InlineData(5)]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(85)]
    [InlineData(100)]
    public void A_nested_chain_of_eleven_falls_holds_together_and_comes_to_rest(float lean)
    {
        var links = new List<Body>();
        SceneObject.Create(
            "chain",
            link =>
            {
                link.SetLocalPose(new(0, 2, 0), Quaternion.Euler(10, 0, -lean));
                // The loop's step makes the next link a child of the current one, 0.4 further up,
                // so the bodies are nested as well as jointed.
                for (var i = 0; i < 11; i++, link = link.AddChild("link", Vector3.Up * 0.4f))
                {
                    // The list is still empty on the first turn, so the first link is connected to
                    // no body and the whole chain can fall.
                    link.Add(new BallJoint { ConnectedBody = links.LastOrDefault() });
                    link.Add(
                        new CapsuleCollider
                        {
                            Radius = 0.1f,
                            Height = 0.5f,
                            Center = Vector3.Up * 0.2f,
                        }
                    );
                    // Masses repeat as 2, 6, 10, so light links have to hold heavy neighbours.
                    links.Add(link.Add(new Body { Mass = 2 + i % 3 * 4 }));
                }
            }
        );
        Host.Run(0.5f);

        Host.RunUntil(() => links.All(link => link.IsSleeping), within: 6);

        Assert.All(links, link => Assert.InRange(Where(link).Y, 0.05f, 0.3f));
        // Link origins must still be 0.4 apart after the fall; the first link is skipped as it has
        // no link before it.
        Assert.All(links.Skip(1), link => AssertNear(Vector3.Up * 0.4f, link.SceneObject.LocalPosition));
    }

    /// <summary>
    /// Turning about +Y ends at the greatest twist of 70, about -Y at the least of -10, and about X
    /// at the swing limit of 30.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 70)]
    [InlineData(0, -1, 10)]
    [InlineData(1, 0, 30)]
    public void Limits_count_from_the_pose_at_rest_and_not_from_where_an_animation_left_the_limb(
        float x,
        float y,
        float limit
    )
    {
        var limb = Crate(
            new(0, 5, 0),
            new Body
            {
                IsKinematic = true,
                UsesGravity = false,
                AngularDrag = 2,
            }
        );
        limb.SceneObject.Add(
            new BallJoint
            {
                ConnectedBody = Post(new(0, 5, 0)),
                MinTwist = -10,
                MaxTwist = 70,
                MaxSwing = 30,
            }
        );
        var axis = new Vector3(x, y, 0);
        // The joint was added at the unturned pose. If limits counted from this one instead, the
        // first case would stop at 62, outside the tolerance of 2.
        limb.SceneObject.Rotation = Quaternion.Around(axis, -8);
        Host.Frames(2);

        limb.IsKinematic = false;
        for (var frame = 0; frame < 120; frame++)
        {
            // The push goes on through all 120 frames, so the limb ends up held against its limit.
            limb.AddTorque(axis * 5, ForceMode.Acceleration);
            Host.Frame();
        }

        Assert.InRange(Quaternion.Angle(Quaternion.Around(axis, limit), limb.SceneObject.Rotation), 0, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scaled_skeleton_holds_its_shape_whether_or_not_its_anchors_are_scaled_by_hand(bool byHand)
    {
        var (hips, leg) = (Post(new(0, 9, 0)), Crate(new(0, 7, 0)));
        leg.SceneObject.SetParent(hips.SceneObject);
        var joint = leg.SceneObject.Add(new BallJoint { ConnectedBody = hips, Anchor = Vector3.Up });
        Host.Frame();

        // Doubling the scale turns the leg's offset of -2 into -4, which puts it at 9 - 4 = 5.
        // Doubling the connected anchor by hand as well must not move it further.
        hips.SceneObject.LocalScale = new Vector3(2);
        if (byHand)
            joint.ConnectedAnchor *= 2;
        Host.Run(1);

        AssertNear(new(0, 5, 0), Where(leg));
    }

    /// <summary>
    /// The weight pulls with 10 · 9.81 = 98.1. A spring of 100 gives 0.981; one of 1000 gives 0.098
    /// on top of the slack of 2, within which it doesn't pull.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0.981f)]
    [InlineData(1000, 2, 2.098f)]
    public void A_spring_stretches_by_the_weight_on_it(float spring, float slack, float length)
    {
        var weight = Crate(new(0, 8.5f, 0), new Body { Mass = 10 });
        weight.SceneObject.Add(
            new SpringJoint
            {
                ConnectedBody = Post(new(0, 9, 0)),
                ConnectedAnchor = Vector3.Zero,
                Spring = spring,
                Damper = 50,
                MaxDistance = slack,
            }
        );

        Host.Run(4);

        AssertNear(new(0, 9 - length, 0), Where(weight));
    }

    [Fact]
    public void A_fixed_joint_drags_its_load_and_goes_inert_while_a_body_is_off_or_gone()
    {
        var (hook, load) = (Post(new(0, 5, 0)), Crate(new(1.5f, 5, 0), new Body { Mass = 20 }));
        var joint = load.SceneObject.Add(new FixedJoint { ConnectedBody = hook });

        for (var frame = 0; frame < 60; frame++)
        {
            // Sixty moves of 1/20 carry the hook 3 forward, and the load must keep its sideways
            // offset of 1.5.
            hook.SceneObject.Position += Vector3.Forward / 20;
            Host.Frame();
        }
        Host.Run(0.5f);
        AssertNear(new(1.5f, 5, 3), Where(load), 0.05f);

        // Without the hook the load falls about 0.78 in 0.4 s, from 5 to below 4.5.
        hook.SceneObject.SetActive(false);
        Host.Run(0.4f);
        Assert.True(Where(load).Y < 4.5f);

        // The joint must take hold again with its old offset, not with the one the load has fallen
        // to.
        hook.SceneObject.SetActive(true);
        Host.Run(2);
        AssertNear(new(1.5f, 5, 3), Where(load), 0.05f);

        hook.SceneObject.Destroy();
        Host.Run(2);
        Assert.Equal(0.5f, Where(load).Y, 0.03f);
        Assert.False(joint.ConnectedBody.Exists());
    }

    private static Body Post(Vector3 position) => Crate(position, new Body { IsKinematic = true });
}
