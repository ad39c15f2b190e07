/*
 * Gives physics tests a running host, level ground and short ways to add objects. The helpers all
 * lead to Place, which builds a scene object from a collider, an optional body and a Witness. The
 * Witness collects contacts and trigger crossings, and Seen fetches it from any component of the
 * same object. Dispose shuts the host down after the test.
 */
using Brindlecove.Engine.Physics;

namespace Brindlecove.Engine.Tests.Physics;

/// <summary>An empty scene with level ground at height 0, and ways to put things on it.</summary>
public abstract class Yard : IDisposable
{
    /// <summary>
    /// The block is 1 m thick and centred at -0.5, which puts its top at 0. The Host initialiser
    /// has run by now, so there is a scene to place it in.
    /// </summary>
    protected Yard() => Ground = Block(new Vector3(0, -0.5f, 0), new Vector3(200, 1, 200));

    protected HeadlessHost Host { get; } = new();
    protected BoxCollider Ground { get; }

    public void Dispose() => Host.Dispose();

    protected static T Place<T>(Vector3 position, T collider, Body? body = null)
        where T : Collider
    {
        // Position, collider, witness and body are set inside the callback, so the object is
        // complete when Create returns.
        SceneObject.Create(
            typeof(T).Name,
            thing =>
            {
                thing.LocalPosition = position;
                thing.Add(collider);
                thing.Add<Witness>();
                if (body is not null)
                    thing.Add(body);
            }
        );
        return collider;
    }

    protected static BoxCollider Block(Vector3 position, Vector3 size) =>
        Place(position, new BoxCollider { Size = size });

    protected static Body Solid(Vector3 position, Collider collider, Body? body = null)
    {
        // Assigns the default body to the parameter, so the one that is placed is also the one
        // returned.
        Place(position, collider, body ??= new Body());
        return body;
    }

    protected static Body Crate(Vector3 position, Body? body = null) => Solid(position, new BoxCollider(), body);

    /// <summary>
    /// With neither gravity nor angular drag, a floater's motion changes through what a test or
    /// another body does to it.
    /// </summary>
    protected static Body Floater(Vector3 position, float mass = 1) =>
        Crate(
            position,
            new Body
            {
                Mass = mass,
                UsesGravity = false,
                AngularDrag = 0,
            }
        );

    protected static Vector3 Where(Component thing) => thing.SceneObject.Position;

    protected static Witness Seen(Component thing) => thing.SceneObject.Require<Witness>();

    /// <summary>
    /// The limit itself still passes. A position that is not a number fails, because its comparison
    /// is false.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.03f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");

    protected sealed class Witness : Component, IContactListener, ITriggerListener
    {
        /// <summary>
        /// The witness does not clear this list, so a count covers everything since the object was
        /// made.
        /// </summary>
        public List<Contact> Contacts { get; } = [];

        /// <summary>A plus for each entry and a minus for each exit.</summary>
        public string Crossings { get; private set; } = "";

        public void OnContact(Contact contact) => Contacts.Add(contact);

        public void OnTriggerEntered(Collider own, Collider other) => Crossings += "+";

        public void OnTriggerExited(Collider own, Collider other) => Crossings += "-";
    }
}
