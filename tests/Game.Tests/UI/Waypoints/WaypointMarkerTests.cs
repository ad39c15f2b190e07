using Brindlecove.Content.Screens;
using Brindlecove.Game.UI.Waypoints;

namespace Brindlecove.Game.Tests.UI.Waypoints;

// The camera stands at the origin and looks along z, at a display of 1280 by 720, with no HUD. A marker keeps 56 from
// the edges of the screen. A target behind comes back mirrored through the middle, with its signs changed: to the left
// or bottom edge, or to the far edge for one that lies far out to a side.
public sealed class WaypointMarkerTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.Start(scene =>
    {
        scene.Add("Game").Add(new BareGame(new WaypointMarkerSystem()));
        scene.Add("Goal").Add(new WaypointMarkerComponent { ViewPrefab = Markers.Goal, Offset = Vector3.Up });
        scene.AddScreens(start: null);
    });

    private static WaypointMarkerComponent Goal => Stage.Find<WaypointMarkerComponent>()!;
    private static WaypointMarkerView? View => Stage.Find<WaypointMarkerView>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 0, 10, 640, 360, null)]
    [InlineData(30, 0, 10, 1224, 360, 0f)]
    [InlineData(0, 30, 10, 640, 664, 90f)]
    [InlineData(0, 0, -10, 56, 56, 210.9f)]
    [InlineData(1, 0, -10, 56, 56, 213.3f)]
    [InlineData(30, 0, -10, 1224, 56, 270.9f)]
    [InlineData(-30, 0, -10, 56, 56, 189.2f)]
    public void A_marker_sits_on_its_target_or_points_to_it_from_the_edge(
        float x,
        float y,
        float z,
        float pixelX,
        float pixelY,
        float? arrow
    )
    {
        var view = MarkerFor(new Vector3(x, y, z));

        Assert.Equal(0, Vector3.Distance(new Vector3(pixelX, pixelY, 0), view.SceneObject.Position), tolerance: 0.5);
        Assert.Equal((arrow is null, arrow is not null), (view.VisibleView.IsActive, view.InvisibleView.IsActive));
        if (arrow is { } degrees)
            Assert.Equal(degrees, view.RotateDummy.LocalEuler.Z, tolerance: 0.5);
    }

    // Two targets on one line from the camera, the second twice as far, clamp to one spot and overlap there.
    [Theory]
    [InlineData(30, 10)]
    [InlineData(-30, 10)]
    [InlineData(30, -30)]
    [InlineData(0, -10)]
    public void Markers_for_targets_the_same_way_off_screen_stand_at_the_same_spot(float x, float z)
    {
        var second = Stage.ActiveScene.Add("Second goal", new Vector3(x, 1, z) * 2);
        second.Add(new WaypointMarkerComponent { ViewPrefab = Markers.Goal });
        EcsFactory.RegisterInEcs(second, Facade.SharedData!.World);
        Goal.SceneObject.Position = new Vector3(x, 0, z);
        _game.Frames(1);

        var views = Stage.FindAll<WaypointMarkerView>();
        Assert.Equal(2, views.Count);
        Assert.Equal(
            0,
            Vector3.Distance(views[0].SceneObject.Position, views[1].SceneObject.Position),
            tolerance: 0.01
        );
        Assert.Equal(views[0].RotateDummy.LocalEuler.Z, views[1].RotateDummy.LocalEuler.Z, tolerance: 0.01);
        Assert.All(views, view => Assert.True(view.InvisibleView.IsActive));
    }

    [Fact]
    public void A_marker_counts_the_metres_hides_when_told_and_goes_with_its_target()
    {
        Assert.Equal("12 m", MarkerFor(Vector3.Forward * 12.5f).DistanceText?.Text);
        Assert.Equal("14 m", MarkerFor(Vector3.Forward * 13.5f).DistanceText?.Text);

        Goal.EcsEntity.Set<HideWaypointMarkerView>();
        _game.Frames(1);
        Assert.Null(View);

        Goal.EcsEntity.Del<HideWaypointMarkerView>();
        var view = MarkerFor(Vector3.Forward);
        EcsFactory.Destroy(Goal.EcsEntity);
        _game.Frames(1);
        Assert.True(view.IsDestroyed);
    }

    private WaypointMarkerView MarkerFor(Vector3 point)
    {
        Goal.SceneObject.Position = point - Vector3.Up;
        _game.Frames(1);
        return Assert.Single(Stage.FindAll<WaypointMarkerView>());
    }
}
