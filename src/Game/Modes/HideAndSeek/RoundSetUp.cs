/*
 * Prepares a loaded room for play in one call to Run, made by the scenario once the room's
 * components are in the world and the chapter, room data and side are set. It hides the exits'
 * markers, picks the goals, spawns the characters and last lists the survivors. Its results go
 * into shared.RoomProgressData and shared.Monster, and onto entities as components that other
 * systems act on.
 */
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Modes.HideAndSeek.Rooms;
using Brindlecove.Game.Modes.HideAndSeek.Survivors;
using Brindlecove.Game.UI.Waypoints;
using Brindlecove.Game.Weapons.Equipping;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Modes.HideAndSeek;

/// <summary>Shares out a room's objects and puts everyone on their marks.</summary>
internal sealed class RoundSetUp(HideAndSeekSharedData shared, HideAndSeekConfig config)
{
    private readonly EntityWorld _world = shared.World;
    private readonly HideAndSeekRoomProgressData _progress = shared.RoomProgressData;

    private SceneObject Lair => _progress.Room.MonsterSpawnDummy;

    public void Run()
    {
        foreach (var exit in _world.With<RefComponent<HideAndSeekRoomExit>>())
            exit.Set<HideWaypointMarkerView>();
        HandOutGoals();
        PlaceCharacters();

        // Must follow PlaceCharacters, which spawns the survivors. The length of this list is the
        // total against which kills are weighed.
        foreach (var entity in _world.With<RefComponent<SurvivorComponent>>())
        {
            var survivor = entity.Ref<SurvivorComponent>();
            _progress.SurvivorInfos.Add(new SurvivorInfo(entity, survivor.Color, survivor.Icon));
        }
    }

    // Whatever is not a goal is left to the other survivors.
    private void HandOutGoals()
    {
        // Seeking gives 0, so there are no goals and each object is locked below. A count above
        // what the room holds makes goals of all there is.
        var count = shared.GameType == GameType.Hide ? _progress.RoomData.PlayerInteractionObjectsCount : 0;
        var things = Helper.Shuffle(_progress.Room.InteractionObjects);
        foreach (var thing in things.Take(count))
            _progress.Goals.Add(
                new InteractObjectRoomGoal
                {
                    Description = thing.GoalDescription,
                    InteractObjectEntity = thing.EcsEntity,
                }
            );
        foreach (var thing in things.Skip(count))
            thing.EcsEntity.Set<LockPlayerInteractionObject>().Set<HideWaypointMarkerView>();
    }

    private void PlaceCharacters()
    {
        // Yields fewer if the room has fewer marks. In a hiding round the first point goes to the
        // player, so a count of 5 leaves four for the others; with no point at all, First throws.
        var points = Helper.Shuffle(_progress.Room.SurvivorSpawnDummies).Take(_progress.RoomData.SurviorsCount);
        if (shared.GameType == GameType.Seek)
        {
            shared.Monster = PlaceSeekingPlayer();
            PlaceSurvivors(points);
            return;
        }

        var player = PlayerFactory.CreatePlayer(config.SurvivorPlayerConfig, points.First());
        player.SceneObject.FaceToPoint(Lair.Position, freezeY: true);
        shared.Monster = EcsFactory
            .CreateObject(_progress.RoomData.MonsterPrefab, _world, Lair.Position, Lair.Rotation)
            .Set<HideAndSeekMonsterTag>()
            .SceneObject;
        PlaceSurvivors(points.Skip(1));
    }

    private SceneObject PlaceSeekingPlayer()
    {
        var player = PlayerFactory.CreatePlayer(config.MonsterPlayerConfig, Lair).EcsEntity;
        var weapon = _progress.RoomData.MonsterWeaponConfig;
        _world.AddNew(new AddWeapon(player.Ref<WeaponHolder>(), weapon, weapon.AmmoCount, IgnoreAnimation: true));
        // The lock holds the seeker through the countdown, until the scenario's CountDown removes
        // it.
        return player.Set(new LockInput(IgnoreRotation: true)).SceneObject;
    }

    private void PlaceSurvivors(IEnumerable<SceneObject> points)
    {
        // Shuffled once and then dealt in turn, so kinds repeat evenly: three kinds at five points
        // are used as 0, 1, 2, 0, 1.
        var kinds = Helper.Shuffle(_progress.ChapterConfig.SurvivorPrefabs);
        foreach (var (index, point) in points.Index())
            EcsFactory
                .CreateObject(kinds[index % kinds.Count], _world, point.Position)
                .SceneObject.FaceToPoint(Lair.Position, freezeY: true);
    }
}
