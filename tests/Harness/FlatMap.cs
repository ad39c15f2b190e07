using Brindlecove.Content.Maps;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;

namespace Brindlecove.Harness;

/// <summary>A sandbox map that loads at once: a bare floor at height 0, 200 m across, over a kill zone.</summary>
public static class FlatMap
{
    /// <summary>The player stands at the origin, facing +z. Creatures find their way within 40 m of it.</summary>
    public static void Build(Scene scene)
    {
        scene.FurnishSandbox(new Spot(Vector3.Zero));
        scene.AddBlock(new(-100, -2, -100), new(100, 0, 100)).Layer = Layers.Ground;
        scene.AddWalkableArea(new Bounds(new(-40, -1, -40), new(40, 12, 40)));
        scene.AddKillZone(new Bounds(new(-1000, -60, -1000), new(1000, -20, 1000)));
    }

    /// <summary>A wall, a step or a platform between two corners.</summary>
    public static SceneObject AddBlock(this Scene scene, Vector3 min, Vector3 max)
    {
        var block = scene.Add("Block", (min + max) / 2);
        block.Add(new BoxCollider { Size = max - min });
        block.Add<CollisionCollector>();
        return block;
    }
}
