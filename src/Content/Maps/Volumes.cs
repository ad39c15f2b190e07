using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Ladders;
using Brindlecove.Game.World.Zones;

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
                part.AsFixture();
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
            // It reaches out to the sides as well, so that someone who comes to the wall a little beside the rungs is
            // not left walking into it.
            var space = new Bounds(
                new(-width / 2 - LadderReach, 0, -LadderDepth - LadderReach),
                new(width / 2 + LadderReach, height + LadderOvershoot, -LadderDepth)
            );
            ladder.MakeTrigger(space).AsFixture().Add<LadderComponent>();
            return ladder;
        }

        /// <summary>Water to swim and float in. The boxes' tops are its surface, which the scenery draws.</summary>
        public SceneObject AddWater(string name, params IEnumerable<Bounds> boxes)
        {
            var water = scene.Add(name).MakeTrigger(boxes).AsFixture();
            water.Layer = Layers.Water;
            water.Add<Splashes>();
            return water;
        }

        public void AddSurf(Vector3 place) =>
            scene
                .Add("Surf", place)
                .Add(
                    new SoundSource
                    {
                        Clip = Ambience.Sea,
                        Loops = true,
                        PlaysWhenEnabled = true,
                        Volume = 0.5f,
                        SpatialBlend = 0.75f,
                        Earshot = new Earshot(35, 160),
                    }
                );

        public SceneObject AddKillZone(Bounds box) =>
            scene.Add("Kill zone", zone => zone.Tag = DestroyZoneSystem.ZoneTag).MakeTrigger(box).AsFixture();

        public TriggerZoneComponent AddTriggerZone(Bounds box, TriggerZoneComponent zone) =>
            scene.Add("Trigger zone").MakeTrigger(box).AsFixture().Add(zone);

        public DamageZone AddDamageZone(Bounds box, DamageZone zone)
        {
            var volume = scene.Add("Damage zone").MakeTrigger(box).AsFixture();
            volume.Add<DamageZoneTrigger>();
            return volume.Add(zone);
        }
    }

    extension(SceneObject part)
    {
        /// <summary>The boxes are in the object's own space.</summary>
        public SceneObject MakeTrigger(params IEnumerable<Bounds> boxes)
        {
            part.Layer = Layers.IgnoreRaycast;
            foreach (var box in boxes)
                part.Add(
                    new BoxCollider
                    {
                        Center = box.Center,
                        Size = box.Size,
                        IsTrigger = true,
                    }
                );
            return part;
        }

        /// <summary>
        /// Makes it part of the map: what touches it knows so, no lift carries it off, and it may reach into the kill
        /// zone, as the walls of a shaft do.
        /// </summary>
        public SceneObject AsFixture()
        {
            // Its own, or the collector would take that of a moving part below it.
            if (part.Find<Body>() is null)
                part.Add(new Body { IsKinematic = true });
            part.FindOrAdd<CollisionCollector>();
            part.FindOrAdd<IgnoreDestroyZone>();
            return part;
        }
    }
}
