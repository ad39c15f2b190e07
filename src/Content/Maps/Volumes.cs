using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Ladders;

namespace Brindlecove.Content.Maps;

/// <summary>What makes scenery act on those who touch it.</summary>
public static class Volumes
{
    // A climber's capsule begins half a metre up, so it leaves the ladder as the feet reach the deck,
    // and clears it when walking up there.
    private const float LadderOvershoot = 0.45f;
    private const float LadderReach = 0.35f;

    // How far behind the rungs the point lies that a climber pushes towards. Someone who is stepping over the top
    // must not have passed it.
    private const float LadderDepth = 1;

    extension(Scene scene)
    {
        /// <summary>Places floors and walls so that what hits them knows it.</summary>
        public SceneObject PlaceScenery(Template template)
        {
            var scenery = scene.Place(template);
            foreach (var part in scenery.SelfAndDescendants().Where(part => part.TryFind<Collider>(out _)).ToList())
                Fix(part);
            return scenery;
        }

        /// <param name="foot">On the floor under the rungs, facing as a climber does.</param>
        /// <param name="height">From there to the deck.</param>
        public SceneObject AddLadder(Spot foot, float height, float width = 1)
        {
            var ladder = scene.Mark(
                "Ladder",
                foot with
                {
                    Position = foot.Position + foot.Rotation * Vector3.Forward * LadderDepth,
                }
            );
            var space = new Bounds(
                new(-width / 2, 0, -LadderDepth - LadderReach),
                new(width / 2, height + LadderOvershoot, -LadderDepth)
            );
            MakeTrigger(ladder, Layers.IgnoreRaycast, [space]).Add<LadderComponent>();
            return ladder;
        }

        /// <summary>Water to swim in. The boxes' tops are its surface, which the scenery draws.</summary>
        public SceneObject AddWater(string name, params IEnumerable<Bounds> boxes) =>
            MakeTrigger(scene.Add(name), Layers.Water, boxes);

        public SceneObject AddKillZone(Bounds box) =>
            MakeTrigger(
                scene.Add("Kill zone", zone => zone.Tag = DestroyZoneSystem.ZoneTag),
                Layers.IgnoreRaycast,
                [box]
            );
    }

    private static SceneObject MakeTrigger(SceneObject volume, int layer, IEnumerable<Bounds> boxes)
    {
        volume.Layer = layer;
        foreach (var box in boxes)
            volume.Add(
                new BoxCollider
                {
                    Center = box.Center,
                    Size = box.Size,
                    IsTrigger = true,
                }
            );
        return Fix(volume);
    }

    /// <summary>A fixture of the map may well reach into the kill zone, as the walls of a shaft do.</summary>
    private static SceneObject Fix(SceneObject fixture)
    {
        fixture.FindOrAdd<CollisionCollector>();
        fixture.FindOrAdd<IgnoreDestroyZone>();
        return fixture;
    }
}
