/*
 * Checks that what is seen and what is hit agree. A table pairs shapes with the collider type
 * expected of them, and the first test compares type and bounds. The second drops a barrel in a
 * running simulation to see that such colliders carry weight.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Physics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Game.Tests.Art;

public sealed class SolidTests
{
    /// <summary>
    /// The type depends on the shape after its transforms. Turning and mirroring leave a box a box,
    /// but uneven scaling after a roll shears it into a hull, and an unevenly scaled ball is no
    /// longer a sphere. A group with nothing marked gets one box around it; once a part is marked
    /// Solid, the trim beside it adds no collider.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, Type Collider)> Cases = new()
    {
        ["turned and flipped box"] = (
            Block(1, 2, 3).Pitch(20).Yaw(35).At(2, 1, 0).Scale(-1, 1, 1),
            typeof(BoxCollider)
        ),
        ["sheared box"] = (Block(1, 2, 3).Roll(30).Scale(2, 1, 1), typeof(HullCollider)),
        ["ball"] = (Ball(0.5f).Scale(2).At(0, 3, 0), typeof(SphereCollider)),
        ["squashed ball"] = (Ball(1).Scale(1, 0.4f, 1), typeof(HullCollider)),
        ["lying capsule"] = (Capsule(0.3f, 2).AlongX().At(1, 0, 0), typeof(CapsuleCollider)),
        ["unmarked group"] = (Ball(0.5f).Row(3, z: 2), typeof(BoxCollider)),
        ["trim inside a marked shape"] = ([Drum(1, 2).Solid(), Ball(0.2f)], typeof(HullCollider)),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_collides_where_it_is_seen(string name)
    {
        using var host = new HeadlessHost();
        var (shape, kind) = Cases[name];

        var collider = Assert.Single(SceneObject.Create("Thing").Collide(shape));

        Assert.IsType(kind, collider);
        // Opposite corners of the bounds may differ by at most two centimetres.
        Assert.InRange(Vector3.Distance(shape.Bounds.Min, collider.Bounds.Min), 0, 0.02f);
        Assert.InRange(Vector3.Distance(shape.Bounds.Max, collider.Bounds.Max), 0, 0.02f);
    }

    [Fact]
    public void A_dropped_barrel_comes_to_stand_on_solid_scenery()
    {
        using var host = new HeadlessHost();
        // One metre thick and centred at -0.5, so the top is at y = 0.
        SceneObject.Create("Floor").Solid(Block(10, 1, 10).At(0, -0.5f, 0), Surfaces.Planks);
        var barrel = Stage.ActiveScene.Add(
            "Barrel",
            Vector3.Up,
            made => made.Solid(Drum(0.35f, 1), Palette.Red, mass: 30)
        );

        host.Run(2);

        // The drum is one metre high and centred on its origin, so at rest its position is half
        // its height above the floor.
        Assert.Equal(0.5f, barrel.Position.Y, 0.02f);
    }
}
