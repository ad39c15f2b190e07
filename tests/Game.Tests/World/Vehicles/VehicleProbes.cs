/*
 * Gives the vehicle tests short ways to find a vehicle by id, read its position and velocity, and
 * read the HUD's control bar. The bar's labels are told apart by their place in the tree: words
 * sit under a parent with a Binding, keys two levels below an object named Keys.
 */
using Brindlecove.Content.Vehicles;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.Tests.World.Vehicles;

internal static class VehicleProbes
{
    /// <summary>
    /// Single throws if the id is unknown or used twice, so a misspelt test case fails at once.
    /// </summary>
    public static Template Named(string id) => Fleet.All.Single(vehicle => vehicle.Read<ContentComponent>().Id == id);

    extension(Vehicle vehicle)
    {
        public Vector3 Position => vehicle.SceneObject.Position;
        public Vector3 Velocity => vehicle.SceneObject.Require<Body>().Velocity;
    }

    /// <summary>
    /// Both sequences search the HUD when enumerated; copy them with ToList to keep an earlier
    /// state.
    /// </summary>
    extension(Playthrough game)
    {
        /// <summary>The words on the bar of controls, from left to right.</summary>
        public IEnumerable<string> ControlWords =>
            game
                .Hud.SceneObject.RequireChild("Controls")
                .FindAllInChildren<Label>()
                .Where(label => label.SceneObject.Parent?.Find<Binding>() is not null)
                .Select(label => label.Text);

        /// <summary>The keys shown on the bar of controls, from left to right.</summary>
        public IEnumerable<string> ShownKeys =>
            game
                .Hud.SceneObject.RequireChild("Controls")
                .FindAllInChildren<Label>()
                .Where(label => label.SceneObject.Parent?.Parent?.Name == "Keys")
                .Select(label => label.Text);
    }
}
