namespace Brindlecove.Engine.Physics;

/// <summary>The names of the 32 layers, and which collide with which. At the start of a run all do.</summary>
public static class PhysicsLayers
{
    public const int Count = 32;

    private static readonly string[] Names = new string[Count];
    private static readonly LayerMask[] Masks = new LayerMask[Count];

    static PhysicsLayers()
    {
        Reset();
        RunState.OnReset(Reset);
    }

    public static void SetName(int layer, string name) => Names[layer] = name;

    public static int Named(string name) =>
        Array.IndexOf(Names, name) is var layer and >= 0
            ? layer
            : throw new ArgumentException($"There is no layer named {name}.");

    public static bool Collide(int a, int b) => Masks[a].Has(b);

    /// <summary>The layers that this one collides with.</summary>
    public static LayerMask MaskOf(int layer) => Masks[layer];

    /// <summary>Holds for contacts and for triggers, but not for casts, which bring their own mask.</summary>
    public static void SetCollision(int a, int b, bool collide)
    {
        if (Collide(a, b) == collide)
            return;
        Masks[a] = collide ? Masks[a].With(b) : Masks[a].Without(b);
        Masks[b] = collide ? Masks[b].With(a) : Masks[b].Without(a);
        foreach (var collider in Running<Collider>.All)
            if (collider.SceneObject.Layer == a)
                collider.Invalidate();
    }

    /// <summary>Has a layer collide with these and no others.</summary>
    public static void SetMask(int layer, LayerMask others)
    {
        for (var other = 0; other < Count; other++)
            SetCollision(layer, other, others.Has(other));
    }

    private static void Reset()
    {
        Array.Fill(Names, "");
        Array.Fill(Masks, LayerMask.All);
    }
}
