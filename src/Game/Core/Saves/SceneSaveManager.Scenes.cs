using System.Globalization;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Core.Saves;

// From a running scene to a save, and back.
public sealed partial class SceneSaveManager
{
    public static SceneSaveData SaveScene() =>
        new()
        {
            SaveName = Application.Clock.GetLocalNow().ToString("g", CultureInfo.InvariantCulture),
            SceneName = Stage.ActiveScene.Name,
            GameVersion = Application.Game.Version,
            ObjectDatas = [.. SaveableObjects().Select(Save)],
        };

    /// <summary>Loads the scene, and lays it out as its save says before its objects start.</summary>
    public void LoadScene(string sceneName)
    {
        // A dropped request must not restore the scene that some other request is loading.
        if (ProxyMap.IsLoading)
            return;
        Stage.SceneLoaded += OnSceneLoaded;
        ProxyMap.LoadNewScene(sceneName);
    }

    private void OnSceneLoaded(Scene scene)
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        if (GetSave(scene.Name) is not { } save)
            return;

        var unsaved = SaveableObjects();
        foreach (var entry in save.ObjectDatas)
        {
            if (unsaved.Find(candidate => candidate.GetPathInScene() == entry.Name) is { } original)
            {
                unsaved.Remove(original);
                TryLoad(original, entry);
            }
            else if (SpawnFor(entry) is { } copy && !TryLoad(copy, entry))
                Discard(copy);
        }
        unsaved.ForEach(Discard);
    }

    private static List<SceneObject> SaveableObjects() =>
        [.. Stage.FindAll<ISaveable>().Cast<Component>().Select(part => part.SceneObject).Distinct()];

    private static ObjectSaveData Save(SceneObject sceneObject)
    {
        var entry = new ObjectSaveData { Name = sceneObject.GetPathInScene() };
        sceneObject.FindAll<ISaveable>().ForEach(part => part.Save(entry.Data));
        return entry;
    }

    private static SceneObject? SpawnFor(ObjectSaveData entry) =>
        Facade
            .AllContentComponentsDictionary.GetValueOrDefault(entry.Data[ContentComponent.IdKey] ?? "")
            ?.Spawn()
            .SceneObject;

    private static bool TryLoad(SceneObject sceneObject, ObjectSaveData entry)
    {
        try
        {
            sceneObject.FindAll<ISaveable>().ForEach(part => part.Load(entry.Data));
            return true;
        }
        catch (FormatException fault)
        {
            Log.Warning($"The saved entry for {entry.Name} is skipped. {fault.Message}");
            return false;
        }
    }

    // Switched off first, or the mode would still make an entity of it in this frame.
    private static void Discard(SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        sceneObject.Destroy();
    }
}
