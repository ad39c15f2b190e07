using Brindlecove.Content.Creatures;

namespace Brindlecove.Content.Maps.Yard;

/// <summary>The dummies that live in the yard: one to try things on, and a pair that make moving targets.</summary>
public static class YardResidents
{
    /// <summary>On the far half of the lawn, short of the barrels.</summary>
    public static Bounds Promenade => new(new(-5, -0.5f, 8), new(5, 0.5f, 16));

    public static void Furnish(Scene scene)
    {
        scene.AddWalkableArea(YardPlaces.Land);
        scene.AddPatrolZone(Promenade);
        scene.Place(Walkers.Dummy, new Vector3(4.4f, 0, -2), yaw: 200);
        scene.Place(Walkers.Dummy, new Vector3(-3.5f, 0, 11), yaw: 100);
        scene.Place(Walkers.Dummy, new Vector3(3.5f, 0, 14), yaw: -120);
    }
}
