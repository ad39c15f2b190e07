/*
 * Stands the creatures of Oddities.All in a row 2.1 metres apart, the third at the centre and the
 * first at x = -4.2, with kinematic bodies so that physics doesn't move them out of place.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Gallery.Scenes;

/// <summary>The creatures that fly, burst, charge or stride, side by side.</summary>
internal sealed class OddityPoses : Exhibit
{
    protected override void Build(Scene scene)
    {
        AddGround(scene);
        AddCamera(scene, new Vector3(0, 2.5f, -17), new Vector3(0, 1.3f, 0), new Camera { FieldOfView = 21 });
        foreach (var (column, creature) in Oddities.All.Index())
            scene.Place(creature, Vector3.Right * (column - 2) * 2.1f, yaw: 205).Require<Body>().IsKinematic = true;
    }
}
