using Brindlecove.Engine.Graphics;

namespace Brindlecove.Game.Core.Spare;

public sealed record Pair<T1, T2>(T1 First, T2 Second);

public sealed record MinMaxValue<T>(T Min, T Max)
    where T : IComparable<T>
{
    public bool Check(T value) => Min.CompareTo(value) <= 0 && value.CompareTo(Max) <= 0;
}

public sealed record GUID_string(string Guid = "")
{
    public override string ToString() => Guid;
}

/// <summary>Counts the owners of a component that several share, and removes it with the last of them.</summary>
public struct Countered<T>
    where T : struct
{
    public int Counter;

    public static ref T Add(Entity entity, int count = 1)
    {
        entity.GetOrCreate<Countered<T>>().Counter += count;
        return ref entity.GetOrCreate<T>();
    }

    public static void Del(Entity entity, int count = 1)
    {
        if (!entity.Has<Countered<T>>() || (entity.Get<Countered<T>>().Counter -= count) > 0)
            return;
        entity.Del<T>();
        entity.Del<Countered<T>>();
    }
}

/// <summary>An outline drawn in a scene.</summary>
public sealed class Polygon3D : Component
{
    public IReadOnlyList<Vector3> Points { get; init; } = [new(1, 0, 1), new(-1, 0, 1), new(-1, 0, -1), new(1, 0, -1)];
    public bool IsLoop { get; init; }
}

/// <summary>The look of a wall along a <see cref="Polygon3D"/>.</summary>
public sealed class Polygon3DHelper : Component
{
    public float BoxHeight { get; init; } = 2;
    public float LineWidth { get; init; } = 1;
    public Material? LineMaterial { get; init; }
}
