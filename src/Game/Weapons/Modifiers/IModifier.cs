namespace Brindlecove.Game.Weapons.Modifiers;

/// <summary>A factor that timed effects multiply and divide. A fresh one is 1.</summary>
public interface IModifier
{
    float Mod { get; set; }
}

/// <summary>The intervals between shots are divided by it.</summary>
public struct AttackSpeedMod : IModifier
{
    private float? _mod;

    public float Mod
    {
        readonly get => _mod ?? 1;
        set => _mod = value;
    }
}

public struct DamageMod : IModifier
{
    private float? _mod;

    public float Mod
    {
        readonly get => _mod ?? 1;
        set => _mod = value;
    }
}

public struct ReloadMod : IModifier
{
    private float? _mod;

    public float Mod
    {
        readonly get => _mod ?? 1;
        set => _mod = value;
    }
}

public struct SpeedMod : IModifier
{
    private float? _mod;

    public float Mod
    {
        readonly get => _mod ?? 1;
        set => _mod = value;
    }
}

public static class Modifying
{
    /// <summary>1 for an entity without that modifier, or one that is gone.</summary>
    public static float ModOf<T>(this Entity entity)
        where T : struct, IModifier => entity.TryGet<T>(out var modifier) ? modifier.Mod : 1;
}
