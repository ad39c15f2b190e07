namespace Brindlecove.Engine.Physics;

/// <summary>The beginning of a touch between two solid colliders, as one side sees it.</summary>
/// <param name="Normal">Points from the other collider towards the own one.</param>
/// <param name="RelativeVelocity">Of the other side as seen from this one, just before they met.</param>
public readonly record struct Contact(
    Collider Own,
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity
)
{
    internal Contact Mirrored => new(Other, Own, Point, -Normal, -RelativeVelocity);
}

/// <summary>For a component on a collider's object or on its body's. It is called after a step, on both sides.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}

/// <summary>
/// For a component on a collider's object or on its body's. It is called after a step, on both sides, for each pair of
/// colliders of which at least one is a trigger and at least one has a body.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider own, Collider other) { }

    /// <summary>Also when either was switched off or destroyed: this object may be inactive, and the other gone.</summary>
    void OnTriggerExited(Collider own, Collider other) { }
}

internal static class Listeners
{
    public static void Tell<TListener, TNews>(
        Collider collider,
        TNews news,
        Action<TListener, TNews> tell,
        bool evenIfHidden = false
    )
        where TListener : class
    {
        TellOn(collider.SceneObject);
        if (collider.Body is { } body && body.SceneObject != collider.SceneObject)
            TellOn(body.SceneObject);

        void TellOn(SceneObject sceneObject)
        {
            foreach (var component in sceneObject.Components)
                if (
                    component is TListener listener
                    && (component.IsRunning || evenIfHidden && component is { Enabled: true, IsDestroyed: false })
                )
                    Guard.Run(listener, news, tell);
        }
    }
}

/// <summary>Two colliders in either order, for as long as both stay switched on.</summary>
internal readonly record struct PairKey(int Low, int High)
{
    public static PairKey Of(Collider a, Collider b) => new(Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id));
}
