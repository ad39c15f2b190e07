/*
 * Counts opens per scene; asking for an unknown scene stores a record with a count of 0.
 */
namespace Brindlecove.Game.Core.Saves;

public sealed class MapsState
{
    /// <summary>By scene name.</summary>
    public AdvDictionary<string, MapState> MapStates { get; init; } = new();

    public MapState GetOrCreate(string id) => MapStates[id] ??= new MapState();
}

public sealed class MapState
{
    public int OpenCount { get; set; }
}
