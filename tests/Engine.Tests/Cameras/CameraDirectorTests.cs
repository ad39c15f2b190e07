/*
 * Checks how a director picks among virtual cameras and carries the real camera to the one picked.
 * The constructor puts a Camera and a CameraDirector on _view and runs one frame, so a test starts
 * with the view already at _eyes, x = 10. The test then adds or changes virtual cameras, lets the
 * host run, and reads the outcome from _view.
 */
using Brindlecove.Engine.Cameras;
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Tests.Cameras;

public sealed class CameraDirectorTests : IDisposable
{
    /// <summary>
    /// Stays the first field: initialisers run in order, and the scene objects below are made while
    /// the host exists.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _view = SceneObject.Create("View");
    private readonly VirtualCamera _eyes = At(10, new VirtualCamera { FieldOfView = 100, FarClip = 80 });

    public CameraDirectorTests()
    {
        _view.Add<Camera>();
        _view.Add<CameraDirector>();
        _host.Frame();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_view_blends_to_a_vehicle_and_turns_back_halfway_without_a_jump()
    {
        At(-50, new VirtualCamera { Priority = 0 });
        // Shares the default priority with _eyes and wins by being newer. The camera at -50 is
        // newer than _eyes too, but its priority of 0 keeps it out.
        var chase = At(20, new VirtualCamera { FieldOfView = 60 });
        _host.Run(0.25f);
        // Half of the default blend has passed: 15 is midway from 10 to 20, and 80 midway from 100
        // to 60.
        Assert.Equal(15, _view.Position.X, 0.01f);
        Assert.Equal(80, _view.Require<Camera>().FieldOfView, 0.01f);

        chase.SceneObject.SetActive(false);
        _host.Frame();
        Assert.Equal(15, _view.Position.X, 0.05f);
        _host.Run(0.6f);
        Assert.Equal((10f, 80f), (_view.Position.X, _view.Require<Camera>().FarClip));
    }

    [Fact]
    public void The_picture_stays_when_the_player_is_gone_and_cuts_to_the_next_one()
    {
        _eyes.SceneObject.Destroy();
        _host.Run(1);
        Assert.Equal((10f, 100f), (_view.Position.X, _view.Require<Camera>().FieldOfView));

        // With no live camera to blend from, the view must reach 70 in a single frame.
        At(70, new VirtualCamera());
        _host.Frame();
        Assert.Equal(70, _view.Position.X);
    }

    [Fact]
    public void A_camera_on_a_car_lags_stays_level_behind_it_and_outlives_what_it_looks_at()
    {
        var (car, driver) = (SceneObject.Create("Car"), SceneObject.Create("Driver"));
        // Only the yaw of 90 may count in the Heading frame: it turns the offset (0, 2, -5) into
        // (-5, 2, 0), while pitch and roll would tilt it.
        car.Euler = new Vector3(20, 90, 40);
        car.AddChild("Chase")
            .Add(
                new VirtualCamera
                {
                    Follow = car,
                    FollowOffset = new Vector3(0, 2, -5),
                    FollowFrame = FollowFrame.Heading,
                    FollowDamping = 0.5f,
                    LookAt = driver,
                    BlendSeconds = 0,
                }
            );
        _host.Frame();
        Assert.True(_view.Position.IsNear(new Vector3(-5, 2, 0)));
        Assert.Equal(0, Vector3.Angle(_view.Forward, -_view.Position), 0.01f);

        car.Position = new Vector3(10, 0, 0);
        driver.Destroy();
        _host.Run(0.5f);
        // The goal is now x = 5, ten away from -5. After 0.5 s at a damping of 0.5 the gap shrinks
        // to 10/e = 3.68, so x = 5 - 3.68 = 1.32.
        Assert.Equal(1.32f, _view.Position.X, 0.01f);
    }

    [Fact]
    public void A_tube_ride_cuts_in_keeps_an_even_speed_and_looks_ahead_to_the_very_end()
    {
        var track = SceneObject
            .Create("Tube")
            .Add(new DollyTrack(Vector3.Zero, new(0, 0, 4), new(3, 0, 8), new(20, 0, 8)));
        var ride = At(0, new VirtualCamera { Track = track, Priority = 100 });
        // Runs 0.01 ahead on the same track as the thing to look at; priority 0 keeps it from
        // taking the view itself.
        var lure = At(0, new VirtualCamera { Track = track, Priority = 0 });
        ride.LookAt = lure.SceneObject;
        ride.Cut();

        List<Vector3> places = [];
        for (var step = 0; step <= 50; step++)
        {
            (ride.TrackPosition, lure.TrackPosition) = (step / 50f, step / 50f + 0.01f);
            _host.Frame();
            places.Add(_view.Position);
        }

        var strides = places.Zip(places.Skip(1), Vector3.Distance).ToList();
        Assert.InRange(strides.Max() / strides.Min(), 1, 1.05f);
        Assert.True(places[0].IsNearZero && places[^1].IsNear(new Vector3(20, 0, 8)));
        // The lure's last position is 1.01, past the end, yet the view must still point along the
        // final stretch, +X.
        Assert.InRange(Vector3.Angle(_view.Forward, Vector3.Right), 0, 2);
    }

    [Fact]
    public void A_shake_rattles_the_picture_and_leaves_no_trace()
    {
        _eyes.ShakeAmplitude = 5;
        _host.Frames(2);
        Assert.InRange(Quaternion.Angle(_view.Rotation, _eyes.SceneObject.Rotation), 0.5f, 4);

        _eyes.ShakeAmplitude = 0;
        _host.Frame();
        Assert.Equal(Quaternion.Identity, _view.Rotation);
    }

    private static VirtualCamera At(float x, VirtualCamera camera) =>
        SceneObject.Create("Camera", place => place.Position = new Vector3(x, 0, 0)).Add(camera);
}
