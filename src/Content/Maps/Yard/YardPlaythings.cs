/*
 * Sets out the lawn amusements first, then loose toys, balloons tied to casks and the furniture of
 * two houses. It all runs from Furnish, whose local functions share the scene passed to it;
 * nothing is remembered, so a second call would set out a second lot. Props go through Put, which
 * fixes the height at 0 and so serves ground floors only.
 */
using Brindlecove.Content.Hazards;
using Brindlecove.Content.Maps.Amusements;
using Brindlecove.Content.Props;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Content.Maps.Yard;

/// <summary>The yard's harmless things: amusements on the lawn, toys outdoors and furniture indoors.</summary>
public static class YardPlaythings
{
    public static Spot Bowling => new(8.8f, 0, -3);
    public static Spot Dominoes => new(-8, 0, -2.5f);
    public static Spot Rockets => new(8.8f, 0, -9, yaw: 10);

    public static void Furnish(Scene scene)
    {
        scene.AddBowlingLane(Bowling);
        scene.AddDominoRun(Dominoes);
        scene.AddFireworks(Rockets);

        Put(Toys.BeachBall, -5.5f, -7.5f);
        Put(Toys.Dice, -7.6f, -9.5f, yaw: 25);
        Put(Toys.Tyre, -9.3f, -11.3f, yaw: 60);
        Put(Toys.RubberDuck, -20.5f, -35.5f, yaw: 70);
        Put(Toys.Tyre, 31, -45, yaw: 40);
        // A slanting row, each cone turned 25 degrees further than the last: (18.5, -1.5), (19.8,
        // -1.2) and (21.1, -0.9).
        for (var i = 0; i < 3; i++)
            Put(Toys.TrafficCone, 18.5f + i * 1.3f, -1.5f + i * 0.3f, yaw: i * 25);

        FurnishVilla();
        // Balloons are picked by their place in the list, so reordering it changes these two, and
        // fewer than five entries would fail here.
        TieBalloon(Balloons.All[1], new Vector3(-10.5f, 0, -13.5f));
        TieBalloon(Balloons.All[4], new Vector3(11, 0, -12.5f));
        FurnishCottage();

        // One more would carry the cask off.
        void TieBalloon(Template balloon, Vector3 place) =>
            scene.AddBalloon(balloon, scene.Place(Crates.Cask, place).Require<Body>(), place + Vector3.Up);

        void FurnishVilla()
        {
            Put(Furniture.Sofa, -28.9f, 8.6f, yaw: 90);
            Put(Furniture.Lamp, -29.2f, 6.6f);
            Put(Furniture.Television, -24.6f, 6.5f, yaw: -65);
            Put(Toys.Teddy, -21, 12.6f, yaw: 110);
        }

        void FurnishCottage()
        {
            Put(Furniture.Chair, -29.6f, -6.6f, yaw: -90);
            Put(Furniture.Fridge, -24.5f, -5.5f, yaw: -90);
            Put(Furniture.Armchair, -26.9f, -13, yaw: 130);
            Put(Furniture.Bath, -21, -13.8f, yaw: 80);
        }

        void Put(Template prop, float x, float z, float yaw = 0) => scene.Place(prop, new Vector3(x, 0, z), yaw);
    }
}
