namespace Brindlecove.Game.Weapons.Model;

/// <summary>Spares a label that is refreshed in every frame the making of the same text again.</summary>
internal struct AmmoWatch
{
    private (WeaponData?, bool, int, int) _last;

    /// <summary>Since it was last asked.</summary>
    public bool HasChanged(WeaponData data)
    {
        var before = _last;
        _last = (data, data.HasAmmo, data.CurrentAmmoCount, data.AmmoCount);
        return _last != before;
    }
}
