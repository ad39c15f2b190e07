/*
 * Plays two stretches of a player's life through a running game: a deadly fall followed by a
 * respawn, and a ride in a vehicle. Both tests work the controls, let frames pass, and then read
 * entity components and scene objects. The nested Seat is a vehicle that does nothing when driven,
 * so the second test sees just what mounting and unmounting change.
 */
using Brindlecove.Content.Maps.Yard;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Cameras;
using Brindlecove.Engine.Input;
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.UI.Vitals;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.Tests.Characters.Players;

public sealed class PlayerLifeTests
{
    [Fact]
    public void A_fall_down_the_shaft_leads_to_the_respawn_screen_and_back_to_the_spawn_in_full_health()
    {
        using var game = Playthrough.Start(MapList.Yard).StandAt(YardPlaces.ShaftEdge);
        // Health starts at 30, so the 100 read at the end can only come from the respawn and not
        // from a player who was never hurt.
        game.Player.EcsEntity.Ref<Health>().SetValue(30);

        game.Hold(Control.Forward, seconds: 0.4f).WaitUntil(() => !game.HasPlayer, within: 4);
        game.Wait(1).Host.Click(Assert.Single(Stage.FindAll<UI_RespawnPlayer>()).Button);
        game.Frames(2);

        Assert.Empty(Stage.FindAll<UI_RespawnPlayer>());
        Assert.Equal(100, game.Shared.PlayerEntity.Ref<Health>().CurrentHp);
        Assert.Equal(0, Vector3.Distance(YardPlaces.Spawn.Position, game.View.Position.Flat), 0.01f);
        Assert.Equal(MapList.Yard.PlayerFarClipPlane, game.Shared.SceneData.MainCamera.FarClip);
        Assert.True(Mouse.IsCaptured);
    }

    [Fact]
    public void The_figure_shows_only_at_the_wheel_where_the_legs_do_nothing()
    {
        using var game = Playthrough.OnFlatMap();
        var driver = game.Player.EcsEntity.Ref<VehicleDriver>();
        var seat = SceneObject.Create("Seat").Add(new Seat { Camera = new VirtualCamera() });
        Assert.False(game.Player.MeshRenderer?.Enabled);

        driver.OnMount(seat);
        // The test sets this component itself right after OnMount, and deletes it right after
        // OnUnmount, so that both halves of the riding state change before the next frame is run.
        driver.EcsEntity.Set<PlayerInVehicle>();
        Assert.Equal(0, game.Press(Control.Forward).MeasureSpeed());
        Assert.True(game.Player.MeshRenderer?.Enabled);

        driver.OnUnmount();
        driver.EcsEntity.Del<PlayerInVehicle>();
        Assert.Equal(10, game.Frames(1).MeasureSpeed(), 0.05f);
        Assert.False(game.Player.MeshRenderer?.Enabled);
    }

    private sealed class Seat : Vehicle
    {
        public override float Speed => 0;
        public override bool HasDriver => Driver is not null;

        public override void Control(in PlayerInputData input) { }

        protected override void OnPlayerMount(VehicleDriver driver) { }

        protected override void OnPlayerUnmount(VehicleDriver driver) { }
    }
}
