using Brindlecove.Content.Vehicles;

namespace Brindlecove.Content.Maps.Yard;

/// <summary>The vehicles that wait at the garage.</summary>
internal static class YardFleet
{
    public static void Furnish(Scene scene)
    {
        Park(Buggy.Template, YardPlaces.Parking[0]);
        Park(Horse.Template, YardPlaces.Parking[1]);
        Park(Tank.Template, YardPlaces.Parking[2]);
        Park(Helicopter.Template, YardPlaces.Helipad);

        void Park(Template vehicle, Spot spot) => scene.Place(vehicle, spot.Position, spot.Rotation);
    }
}
