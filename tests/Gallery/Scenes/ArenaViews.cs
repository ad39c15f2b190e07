/*
 * Places the arena's scenery and looks at it through one camera, whose position and target come
 * from the virtual View. The base class is a scene in its own right, and subclasses change only
 * the view.
 */
using Brindlecove.Content.Maps.Arena;

namespace Brindlecove.Gallery.Scenes;

internal class ArenaFromAbove : Exhibit
{
    protected virtual (Vector3 From, Vector3 At) View => (new(-9, 19, -60), new(0, 5, 0));

    protected override void Build(Scene scene)
    {
        scene.Place(ArenaScene.Scenery);
        AddCamera(scene, View.From, View.At, new Camera { FarClip = 2000 });
    }
}

internal sealed class ArenaFromTheWall : ArenaFromAbove
{
    protected override (Vector3, Vector3) View => (new(-22, 6.7f, -19), new(0, 4, 14));
}

internal sealed class ArenaFromTheKeep : ArenaFromAbove
{
    protected override (Vector3, Vector3) View => (new(0, 4.2f, 34), new(0, 3, 0));
}
