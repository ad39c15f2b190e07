using Brindlecove.Engine.Graphics;

namespace Brindlecove.Game.Core.Worlds;

/// <summary>A scene's fixed references. Each mode adds its own.</summary>
public abstract class ASceneData : Component
{
    public required Camera MainCamera { get; init; }

    /// <summary>Draws the first-person arms over the world. The lobby has none.</summary>
    public Camera? WeaponCamera { get; init; }

    public SceneObject? SoundsParent
    {
        get => field.Exists() ? field : null;
        init;
    }
}
