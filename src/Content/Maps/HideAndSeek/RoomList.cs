using Brindlecove.Content.Maps.HideAndSeek.Rooms;

namespace Brindlecove.Content.Maps.HideAndSeek;

public static class RoomList
{
    /// <summary>In the order in which they are played.</summary>
    public static IReadOnlyList<RoomDesign> All =>
        [HedgeMaze.Design, NightMarket.Design, ContainerYard.Design, RuinedAbbey.Design, ToyWarehouse.Design];
}
