using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.UI.WeaponSelection;

/// <summary>The studio in which the weapon window films the weapon that it shows.</summary>
public sealed class SelectWeaponRender : Component
{
    public required Camera Camera { get; init; }
    public required SceneObject Dummy { get; init; }

    public SceneObject? Current { get; private set; }

    public void SetContent(WeaponConfig config)
    {
        Current?.Destroy();
        Current = config.WeaponRenderPrefab?.Spawn(Dummy);
    }
}
