using Brindlecove.Engine.Graphics;

namespace Brindlecove.Game.Weapons.Model;

public sealed record WeaponsConfig
{
    /// <summary>For how many seconds an enemy must be under the crosshair before a gun fires by itself.</summary>
    public float AutoFireDelay { get; init; } = 0.25f;
    public float AutoFireAfterReloadDelay { get; init; } = 0.5f;
    public float AutoFireAfterUnhosterDelay { get; init; } = 1;
    public float MaxAutoFireDistance { get; init; } = 1000;

    /// <summary>What the player has on entering a sandbox map. The first is the tool that places things.</summary>
    public IReadOnlyList<WeaponConfig> StartWeapons { get; init; } = [];

    /// <summary>What the weapon window offers.</summary>
    public IReadOnlyList<WeaponConfig> UISelectWeapons { get; init; } = [];

    /// <summary>Stands for the window's weapons on the HUD until one of them has been equipped.</summary>
    public WeaponConfig? StartUISelectWeapon { get; init; }

    /// <summary>The little studio in which the window films a weapon.</summary>
    public Template? SelectWeaponRender { get; init; }
    public CameraTexture? SelectWeaponRenderTexture { get; init; }
}

/// <summary>Asks for the player to be switched to this weapon.</summary>
public readonly record struct EquipWeaponEvent(
    WeaponConfig WeaponConfig,
    int AmmoCount = 0,
    bool IsForceSetAmmo = false
) : ISingleEvent;
