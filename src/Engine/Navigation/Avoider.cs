namespace Brindlecove.Engine.Navigation;

/// <summary>A walker that others steer round, and that steers round them in turn.</summary>
public sealed class Avoider : Component
{
    private const float Foresight = 1.5f;
    private const float StoreyHeight = 2;

    private static readonly PerRun<Crowd> Everyone = new(() => new Crowd());

    public float Radius { get; init; } = 0.5f;

    /// <summary>A locked walker stands where it is, and the others go round.</summary>
    public bool IsLocked { get; set; }

    /// <summary>Bends a level direction of travel away from those who are too near, and round those who are ahead.</summary>
    /// <param name="distanceLeft">Whoever is farther away than this is not in the way.</param>
    internal Vector3 Steer(Vector3 heading, float distanceLeft)
    {
        var (position, bend) = (SceneObject.Position, Vector3.Zero);
        foreach (var other in Everyone.Value.ThisFrame())
        {
            var offset = other.Position - position;
            var apart = Radius + other.Radius;
            var range = apart + Foresight;
            if (offset.LengthSquared() > range * range || MathF.Abs(offset.Y) > StoreyHeight || other.Walker == this)
                continue;

            var distance = offset.Flat.Length();
            bend -= offset.Flat.Normalized * float.Share(apart * 1.2f, apart * 0.6f, distance);

            // Two who meet head on both keep to their right, and so do not dance.
            var right = Vector3.Cross(Vector3.Up, heading);
            var (ahead, aside) = (Vector3.Dot(offset, heading), Vector3.Dot(offset, right));
            if (ahead > 0 && ahead < distanceLeft - other.Radius && MathF.Abs(aside) < apart)
                bend += right * (aside > 0.1f ? -1 : 1) * float.Share(range, apart, distance);
        }
        return (heading + bend.ClampLength(1.5f)).Normalized;
    }

    protected override void OnEnabled() => Running<Avoider>.All.Add(this);

    protected override void OnDisabled()
    {
        Running<Avoider>.All.Remove(this);
        Everyone.Value.Forget();
    }

    /// <summary>Everybody's place, gathered once a frame so that each walker's look round is one tight loop.</summary>
    private sealed class Crowd
    {
        private readonly List<(Avoider Walker, Vector3 Position, float Radius)> _members = [];
        private int _frame = -1;

        /// <summary>Otherwise the last walkers of a map would be kept until someone walked on another.</summary>
        public void Forget()
        {
            _members.Clear();
            _frame = -1;
        }

        public List<(Avoider Walker, Vector3 Position, float Radius)> ThisFrame()
        {
            if (_frame == Time.Frame)
                return _members;

            _frame = Time.Frame;
            _members.Clear();
            foreach (var walker in Running<Avoider>.All)
                _members.Add((walker, walker.SceneObject.Position, walker.Radius));
            return _members;
        }
    }
}
