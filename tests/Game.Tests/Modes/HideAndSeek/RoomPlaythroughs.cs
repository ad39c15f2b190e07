/*
 * Plays the rooms in RoomList to the end, as seeker and as hider, and checks their starting places
 * and one fountain for places where a player could get stuck. Open builds a mode whose only
 * chapter holds only the room asked for, so the round is certain to be played there. The seeker's
 * test watches the survivors frame by frame, while the hider's walks from chore to chore and out
 * of the door. Small helpers supply ray distances, a ledge out of the way and the object a
 * survivor is heading for.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps;
using Brindlecove.Content.Maps.HideAndSeek;
using Brindlecove.Content.Maps.HideAndSeek.Rooms;
using Brindlecove.Content.Modes.HideAndSeek;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Modes.HideAndSeek;
using Brindlecove.Game.Modes.HideAndSeek.Rooms;
using Brindlecove.Game.Modes.HideAndSeek.Survivors;
using Brindlecove.Game.UI.Waypoints;

namespace Brindlecove.Game.Tests.Modes.HideAndSeek;

/// <summary>The rooms as they ship, each played through on both sides.</summary>
public sealed class RoomPlaythroughs
{
    // What is tried here is the hider's way through the room, not its legs against the monster's.
    private static readonly Template Nobody = new("Nobody", _ => { });

    /// <summary>
    /// Taken from the list of rooms, so a room added there is tested without a change here. Open
    /// finds the room by this name and fails if two in a chapter share it.
    /// </summary>
    public static TheoryData<string> Rooms => [.. RoomList.All.Select(room => room.Name)];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Between_them_the_survivors_get_round_every_object_before_the_time_is_up(string room)
    {
        using var game = Open(room).Begin(GameType.Seek);

        // A seeker who stands still in the room keeps the survivors away from whatever it stands near.
        game.StandAt(new Spot(Gallery(height: 30)));
        var untouched = game.Progress.Room.InteractionObjects.Select(thing => thing.SceneObject).ToHashSet();
        var survivors = game.Survivors.Select(survivor => survivor.SceneObject.Require<SurvivorComponent>()).ToList();
        // A verdict also ends the loop, so a round that runs out of time stops here and the
        // assertion below names the objects nobody reached.
        while (untouched.Count > 0 && game.Verdict is null)
        {
            // Taken before the frame, because finishing an object raises InteractIndex and
            // NextObject would then name the one after it. ToList matters: a lazy query would not
            // run until after the frame. The index may outgrow the order and wraps round, so with
            // three objects an index of 4 means the second.
            var before = survivors.Select(survivor => (survivor.InteractIndex, Thing: NextObject(survivor))).ToList();
            game.Frames(1);
            // A raised index means that the survivor has just finished the object noted before the
            // frame, and it must then be within three metres of it. Removing an object that
            // another survivor has already done changes nothing.
            foreach (var (survivor, (index, thing)) in survivors.Zip(before))
                if (survivor.InteractIndex > index && thing is not null)
                {
                    var distance = Vector3.Distance(survivor.SceneObject.Position, thing.Position);
                    Assert.True(distance < 3, $"{thing.Name} was counted as done from {distance:0.0} m away.");
                    untouched.Remove(thing);
                }
        }

        Assert.Empty(untouched.Select(thing => thing.Name));
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_hider_who_knows_the_way_tells_the_chores_apart_does_them_and_walks_out(string room)
    {
        using var game = Open(room, data => data with { MonsterPrefab = Nobody }).Begin(GameType.Hide);
        var goals = game.Progress.Goals.Cast<InteractObjectRoomGoal>().ToList();
        Assert.Equal(game.Progress.RoomData.PlayerInteractionObjectsCount, goals.Count);
        // The chores can be told apart only if no two markers share a view prefab, so the distinct
        // prefabs must be as many as the goals.
        var markers = goals.Select(goal => goal.InteractObjectEntity.SceneObject.Require<WaypointMarkerComponent>());
        Assert.Equal(goals.Count, markers.Select(marker => marker.ViewPrefab).Distinct().Count());

        // Picks the nearest open goal anew on each pass, from where the last one left the player.
        // MinBy gives null once no goal is left, which ends the loop.
        while (goals.Where(goal => !goal.IsDone).MinBy(DistanceFrom(game)) is { } goal)
        {
            var chore = goal.InteractObjectEntity.SceneObject;
            game.WalkTheWayTo(chore.Position, within: 2).AimAt(chore);
            game.WaitUntil(() => goal.IsDone, within: 4);
        }

        var (exit, door) = (game.Exit.SceneObject, game.Exit.SceneObject.RequireChild("Door"));
        // The exit's forward direction points into the room. The player first stops 2.5 metres
        // inside the door to activate it, then aims at a point 3 metres beyond it and walks
        // through.
        var inwards = exit.Rotation * Vector3.Forward;
        game.WalkTheWayTo(door.Position + inwards * 2.5f).AimAt(door).Frames(1);
        Assert.True(game.Exit.Has<WasRoomExitActivated>());

        game.AimAt(door.Position - inwards * 3 + Vector3.Up * 1.7f).Press(Control.Forward);
        game.WaitUntil(() => game.Verdict is not null, within: 3);
        Assert.Equal("You Won!", game.Verdict);
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_start_looks_down_a_way_into_the_room_rather_than_into_a_wall(string room)
    {
        using var game = Open(room).Begin(GameType.Hide);
        var lair = game.Progress.Room.MonsterSpawnDummy;

        // A hider is turned towards the lair; the seeker keeps the lair's own bearing.
        var starts = game
            .Progress.Room.SurvivorSpawnDummies.Select(spawn =>
                (spawn.Position, Ahead: (lair.Position - spawn.Position).Flat.Normalized)
            )
            .Append((lair.Position, Ahead: lair.Rotation * Vector3.Forward));
        foreach (var (start, ahead) in starts)
        {
            // The rays start 1.6 metres above the spawn, at about eye height, so low objects do
            // not count as walls.
            var eye = start + Vector3.Up * 1.6f;
            Assert.True(OpenDistance(eye, ahead) > 2, $"The start at {start} looks into a wall close up.");
            // Steps from -4 to 4, ten degrees each, sweep from 40 degrees on one side to 40 on the
            // other. Only the longest of the nine views has to exceed 6 metres, as one way on is
            // enough.
            var across = Enumerable.Range(-4, 9).Max(step => OpenDistance(eye, Quaternion.Yaw(step * 10) * ahead));
            Assert.True(across > 6, $"The start at {start} sees no way on within {across:0.0} m.");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(75)]
    [InlineData(160)]
    [InlineData(250)]
    public void A_seeker_shoved_against_the_fountain_of_the_hedge_maze_is_pushed_back_out_along_the_paving(
        float bearing
    )
    {
        using var game = Open(HedgeMaze.Design.Name).Begin(GameType.Seek);
        // Single fails if the plan marks no fountain or more than one, so the test cannot quietly
        // measure from the wrong place.
        var fountain = HedgeMaze.Design.Plan.Find('F').Single().Position;

        // Starts 2.5 metres from the middle of the fountain. Ending further out than that is what
        // proves the push outwards.
        game.StandAt(new Spot(fountain + Quaternion.Yaw(bearing) * Vector3.Forward * 2.5f));
        var highest = game.Position.Y;
        // The height is sampled after each of 60 frames, since a player lifted onto the fountain
        // for a moment could be back on the ground by the end.
        for (var frame = 0; frame < 60; frame++)
            highest = MathF.Max(highest, game.Frames(1).Position.Y);

        Assert.InRange(highest, -0.05f, 0.05f);
        Assert.True((game.Position - fountain).Flat.Length() > 2.5f, $"The seeker is at {game.Position}.");
    }

    /// <summary>Opens the mode with the room alone in its chapter, as hard as it is in the game.</summary>
    private static Playthrough Open(string room, Func<RoomData, RoomData>? tune = null)
    {
        var mode = Chapters.Config;
        // Fails unless exactly one chapter holds a room of this name.
        var chapter = mode.ChapterConfigs.Single(chapter => chapter.RoomDatas.Any(data => data.Name == room));
        var data = chapter.RoomDatas.Single(data => data.Name == room);
        // The with expressions make changed copies, so the shared configuration stays as it is for
        // the other tests. Without a tune the room's data goes in unaltered.
        var alone = chapter with { RoomDatas = [tune?.Invoke(data) ?? data] };
        var setup = new Setup
        {
            Tune = settings => settings with { HideAndSeekConfig = mode with { ChapterConfigs = [alone] } },
        };
        return Playthrough.Start(MapList.HideAndSeek, setup);
    }

    /// <summary>
    /// Gives 50 when nothing is hit, so an open view counts as 50 metres. Only the Default and
    /// Ground layers block the ray.
    /// </summary>
    private static float OpenDistance(Vector3 eye, Vector3 direction) =>
        Casts.Ray(new Ray(eye, direction), 50, LayerMask.Of(Layers.Default, Layers.Ground), out var hit)
            ? hit.Distance
            : 50;

    /// <summary>A ledge high over the middle of the room. Returns where to stand on it.</summary>
    private static Vector3 Gallery(float height)
    {
        // For a height of 30 the half-metre block is set at 29.5, which brings its top to the 30
        // that is returned.
        var ledge = SceneObject.Create("Gallery");
        ledge.Solid(Shapes.Block(4, 0.5f, 4).On(0, height - 0.5f, 0), Palette.Slate);
        return Vector3.Up * height;
    }

    // What the survivor is on its way to, or at work at.
    private static SceneObject? NextObject(SurvivorComponent survivor) =>
        survivor.InteractOrder is { Count: > 0 } order ? order[survivor.InteractIndex % order.Count].SceneObject : null;

    /// <summary>
    /// The returned function reads the player's position when it is called, so the distances are
    /// current each time the goals are compared.
    /// </summary>
    private static Func<InteractObjectRoomGoal, float> DistanceFrom(Playthrough game) =>
        goal => Vector3.Distance(goal.InteractObjectEntity.SceneObject.Position, game.Position);
}
