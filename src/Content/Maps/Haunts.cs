using Brindlecove.Engine.Navigation;
using Brindlecove.Game.AI.Roaming;

namespace Brindlecove.Content.Maps;

/// <summary>Where creatures can go on a map.</summary>
public static class Haunts
{
    extension(Scene scene)
    {
        /// <summary>Every map with creatures needs one. The box reaches from under the lowest floor to over the highest.</summary>
        public WalkableArea AddWalkableArea(Bounds box) =>
            scene
                .Add("Walkable area")
                .Add(new WalkableArea { Bounds = box, Scenery = LayerMask.Of(Layers.Default, Layers.Ground) });

        /// <summary>The box holds the feet of those who are to patrol it, and reaches under a metre from their floor.</summary>
        public PatrolZone AddPatrolZone(Bounds box) =>
            scene.Add("Patrol zone").Add(new PatrolZone_Box { LocalBounds = box });
    }
}
