using System.Runtime.InteropServices;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brindlecove.Engine.Physics;

/// <summary>
/// Finds the touches that begin in a step, and gives them their colliders' friction and bounce. The solver's own
/// contacts come and go with every change of shape and every triangle, and some only foresee a hit that never comes.
/// </summary>
internal sealed class ContactTracker
{
    // A resting thing may lose touch for a moment without having left.
    private const int StepsToForget = 3;

    // The solver lets a foreseen contact close at the speed that its gap allows; below this the gap is none to speak of.
    private const float TouchingSpeed = 0.5f;
    private const float SlowestBounce = 1;

    // Nearly the whole gap in each substep, so that a bullet flies on to the surface rather than brake metres short.
    private const float GapClosedPerStep = 0.98f * Simulation.Substeps;

    private readonly Simulation _simulation;
    private readonly Dictionary<PairKey, Touch> _touches = [];
    private readonly List<Contact> _begun = [];

    public int Count => _touches.Count + _begun.Count;

    // For each place in the solver's list of contacts, the pair last found touching there and the step of it: the
    // contacts stay put over the substeps of a step, and one that is known need not be looked up again until the next.
    private (ArbiterKey Pair, int Step)[] _looked = [];

    public ContactTracker(Simulation simulation)
    {
        _simulation = simulation;
        simulation.World.PostSubStep += _ => Look();
    }

    /// <summary>For each contact that the solver makes, before it is first solved.</summary>
    public void Prepare(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var (a, b) = CollidersOf(data);
        data.Friction = FrictionBetween(a, b);
        data.CcdRelaxationFactor = GapClosedPerStep;
    }

    public void EndStep()
    {
        foreach (var contact in _begun)
        {
            Rebound(contact);
            ShowArrived(contact.Own.Host);
            ShowArrived(contact.Other.Host);
        }

        var now = _simulation.StepCount;
        foreach (var (key, touch) in _touches)
        {
            if (touch.Step == now)
                continue;
            if (touch.IsAsleep && key == PairKey.Of(touch.A, touch.B))
                CollectionsMarshal.GetValueRefOrNullRef(_touches, key).Step = now;
            else if (now - touch.Step >= StepsToForget)
                _touches.Remove(key);
        }
    }

    public void Announce()
    {
        foreach (var contact in _begun)
        {
            Tell(contact);
            Tell(contact.Mirrored);
        }
        _begun.Clear();
    }

    private static float FrictionBetween(Collider a, Collider b) => MathF.Sqrt(MathF.Max(a.Friction * b.Friction, 0));

    private static void Tell(Contact contact) =>
        Listeners.Tell(
            contact.Own,
            contact,
            static (IContactListener listener, Contact news) => listener.OnContact(news)
        );

    // A bullet shown part of a step behind would burst metres short of what it hit.
    private static void ShowArrived(Body? body)
    {
        if (body is { IsContinuous: true })
            body.SkipBlend();
    }

    private static ref readonly ContactData.Contact PointOf(in ContactData data, int slot) =>
        ref slot == 0
            ? ref data.Contact0
            : ref slot == 1 ? ref data.Contact1 : ref slot == 2 ? ref data.Contact2 : ref data.Contact3;

    private static bool IsTouching(in ContactData data, int slot)
    {
        ref readonly var point = ref PointOf(data, slot);
        return (data.UsageMask & ContactData.MaskContact0 << slot) != 0
            && (point.Impulse > 0 || point.Bias > -TouchingSpeed);
    }

    private static Contact Describe(in ContactData data, Collider a, Collider b)
    {
        var (velocityA, velocityB) = (a.Host?.VelocityBeforeStep ?? default, b.Host?.VelocityBeforeStep ?? default);

        // The point is taken on the slower side, which has hardly moved since it was found.
        var isOnA = velocityA.LengthSquared() < velocityB.LengthSquared();
        var (offset, normal, count) = (JVector.Zero, JVector.Zero, 0);
        for (var slot = 0; slot < 4; slot++)
            if (IsTouching(data, slot))
            {
                ref readonly var point = ref PointOf(data, slot);
                offset += isOnA ? point.RelativePosition1 : point.RelativePosition2;
                normal -= point.Normal;
                count++;
            }

        var position = (isOnA ? data.Body1 : data.Body2).Data.Position + offset * (1f / count);
        return new Contact(a, b, position, ((Vector3)normal).Normalized, velocityB - velocityA);
    }

    // Done here because the solver knows bounce only by the body, and brakes a foreseen hit before it can bounce.
    private static void Rebound(Contact contact)
    {
        var bounce = MathF.Max(contact.Own.Bounce, contact.Other.Bounce);
        var approach = Vector3.Dot(contact.RelativeVelocity, contact.Normal);
        if (bounce <= 0 || approach < SlowestBounce)
            return;

        var (own, other) = (contact.Own.Host, contact.Other.Host);
        var parting = Vector3.Dot((own?.Velocity ?? default) - (other?.Velocity ?? default), contact.Normal);
        var give = Give(own) + Give(other);
        if (parting >= approach * bounce || give == 0)
            return;

        var impulse = contact.Normal * ((approach * bounce - parting) / give);
        own?.AddForce(impulse, ForceMode.Impulse);
        other?.AddForce(-impulse, ForceMode.Impulse);

        static float Give(Body? body) => body is { IsKinematic: false } ? 1 / body.Mass : 0;
    }

    private (Collider, Collider) CollidersOf(in ContactData data) =>
        (_simulation.ColliderOf(data.Key.Key1), _simulation.ColliderOf(data.Key.Key2));

    private void Look()
    {
        var contacts = _simulation.World.RawData.ActiveContacts;
        if (_looked.Length < contacts.Length)
            Array.Resize(ref _looked, Math.Max(contacts.Length, 2 * _looked.Length));

        var now = _simulation.StepCount;
        for (var place = 0; place < contacts.Length; place++)
        {
            ref var data = ref contacts[place];
            ref var looked = ref _looked[place];
            if (looked.Step == now && looked.Pair.Equals(data.Key))
                continue;
            if (!IsTouching(data, 0) && !IsTouching(data, 1) && !IsTouching(data, 2) && !IsTouching(data, 3))
                continue;
            looked = (data.Key, now);

            // A collider's friction may change while it touches, as a walker's does when it stops.
            var (a, b) = CollidersOf(data);
            data.Friction = FrictionBetween(a, b);

            ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(_touches, PairKey.Of(a, b), out var isKnown);
            if (!isKnown)
            {
                touch = new Touch(a, b);
                _begun.Add(Describe(data, a, b));
            }
            touch.Step = _simulation.StepCount;
        }
    }

    private record struct Touch(Collider A, Collider B)
    {
        public int Step { get; set; }

        public readonly bool IsAsleep =>
            A.IsRunning && B.IsRunning && A.Host?.IsSleeping != false && B.Host?.IsSleeping != false;
    }
}
