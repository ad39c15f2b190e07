using System.Text.Json.Serialization;

namespace Brindlecove.Game.Core.Saves;

public sealed class SceneSaveData
{
    [JsonPropertyName("saveName")]
    public string SaveName { get; init; } = "";

    [JsonPropertyName("sceneName")]
    public string SceneName { get; init; } = "";

    [JsonPropertyName("gameVersion")]
    public string GameVersion { get; init; } = "";

    [JsonPropertyName("objectDatas")]
    public List<ObjectSaveData> ObjectDatas { get; init; } = [];
}

public sealed class ObjectSaveData
{
    /// <summary>The object's path in its scene.</summary>
    [JsonPropertyName("name")]
    public string Name { get; init; } = "";

    [JsonPropertyName("data")]
    public AdvDictionary<string, string> Data { get; init; } = new();
}

/// <summary>A component that has a share in its object's entry of a scene save.</summary>
public interface ISaveable
{
    void Save(AdvDictionary<string, string> data);

    /// <exception cref="FormatException">The entry is malformed. Nothing has been changed.</exception>
    void Load(AdvDictionary<string, string> data);
}
