using System.Text.Json.Serialization;

namespace Brindlecove.Game.Core.Saves;

/// <summary>The maps that can be continued, with one save a scene at most.</summary>
public sealed partial class SceneSaveManager
{
    [JsonPropertyName("saves")]
    public List<SceneSaveData> Saves { get; init; } = [];

    /// <summary>Marks the moments at which a map would be saved. The game keeps no maps, so it does nothing.</summary>
    public static void TrySaveScene() { }

    public bool HasSave(string sceneName) => GetSave(sceneName) is not null;

    public SceneSaveData? GetSave(string sceneName) => Saves.Find(save => save.SceneName == sceneName);

    public void AddSave(SceneSaveData save)
    {
        Saves.RemoveAll(older => older.SceneName == save.SceneName);
        Saves.Add(save);
    }

    /// <summary>Another version's maps may be laid out differently, so its saves are no use.</summary>
    public void RemoveOldSaves() => Saves.RemoveAll(save => save.GameVersion != Application.Game.Version);
}
