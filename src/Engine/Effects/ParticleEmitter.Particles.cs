using System.Runtime.InteropServices;
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Effects;

// How each particle starts, moves and is drawn.
public sealed partial class ParticleEmitter
{
    private static readonly Color[] White = [Color.White];

    // Borrowed from its first particle until it is cleared or switched off, so that the effects which come and go in
    // a fight reuse the same few rather than growing new ones for each.
    private Swarm? _swarm;

    public ParticleLook Look
    {
        get => _settings.Look;
        init => Own.Look = value;
    }

    public EmitterShape Shape
    {
        get => _settings.Shape;
        set => Own.Shape = value;
    }

    public Between Lifetime
    {
        get => _settings.Lifetime;
        init => Own.Lifetime = value;
    }

    public Between Speed
    {
        get => _settings.Speed;
        init => Own.Speed = value;
    }

    public Between Size
    {
        get => _settings.Size;
        init => Own.Size = value;
    }

    /// <summary>Degrees a second, either way round.</summary>
    public Between Spin
    {
        get => _settings.Spin;
        init => Own.Spin = value;
    }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors
    {
        get => _settings.Colors;
        init => Own.Colors = value;
    }

    /// <summary>Multiplies each particle's own colour.</summary>
    public Gradient ColorOverLife
    {
        get => _settings.ColorOverLife;
        init => Own.ColorOverLife = value;
    }

    public Curve SizeOverLife
    {
        get => _settings.SizeOverLife;
        init => Own.SizeOverLife = value;
    }

    /// <summary>In metres a second squared. Below zero, particles rise.</summary>
    public float Gravity
    {
        get => _settings.Gravity;
        init => Own.Gravity = value;
    }

    /// <summary>Without gravity, a particle comes to rest after its speed divided by this, in metres.</summary>
    public float Drag
    {
        get => _settings.Drag;
        init => Own.Drag = value;
    }

    /// <summary>Whether live particles move with the object, or stay behind in the world.</summary>
    public bool IsLocal
    {
        get => _settings.IsLocal;
        init => Own.IsLocal = value;
    }

    /// <summary>Whether particles that stay in the world set off as if the object were not turned.</summary>
    public bool StaysUpright
    {
        get => _settings.StaysUpright;
        init => Own.StaysUpright = value;
    }

    /// <summary>No more than this many live at once.</summary>
    public int Limit
    {
        get => _settings.Limit;
        init => Own.Limit = value;
    }

    public int Count => _swarm?.Particles.Count ?? 0;

    public override Bounds Bounds => IsLocal ? Reach.Transformed(SceneObject.Matrix) : Reach;

    private Bounds Reach => _swarm?.Reach ?? Bounds.Empty;
    private Span<Particle> Particles => CollectionsMarshal.AsSpan(_swarm?.Particles);
    private float Magnification => MathF.Abs(SceneObject.Scale.Y);
    private Vector3 Pull =>
        Gravity * (IsLocal ? SceneObject.DirectionToLocal(Vector3.Down) : Vector3.Down * Magnification);

    public override void Draw(IDrawList list)
    {
        var view = list.Camera.SceneObject.Rotation;
        var space = IsLocal ? SceneObject.Matrix : Matrix4x4.Identity;
        var magnification = IsLocal ? Magnification : 1;
        foreach (ref readonly var particle in Particles)
        {
            var size = particle.Size * SizeOverLife.Evaluate(particle.LifeShare) * magnification;
            if (size < Vectors.Tiny)
                continue;
            var position = Vector3.Transform(particle.Position, space);
            var matrix = Look.Place(particle, position, Vector3.TransformNormal(particle.Velocity, space), size, view);
            list.Add(Look.Mesh, Look.Material, matrix, particle.Color * ColorOverLife.Evaluate(particle.LifeShare));
        }
    }

    private void AddParticle(Vector3 worldOffset, float age)
    {
        if (Count >= Limit)
            return;

        var (point, direction) = Shape.Draw();
        var particle = new Particle
        {
            Position = point,
            Velocity = direction * Speed.Draw(),
            Axis = Chance.Direction,
            Angle = Spin.Max > 0 ? Chance.Value * MathF.Tau : 0,
            Spin = float.CopySign(float.DegreesToRadians(Spin.Draw()), Chance.Signed),
            Size = Size.Draw(),
            Lifetime = Lifetime.Draw(),
            Color = Chance.Among(Colors),
        };
        if (!IsLocal)
            MoveToWorld(ref particle, worldOffset);
        particle.Advance(age, Pull, Drag);
        if (particle.Age >= particle.Lifetime)
            return;
        var swarm = _swarm ??= Swarm.Take();
        swarm.Particles.Add(particle);
        swarm.Enclose(particle, SizeOverLife, Look);
    }

    private void MoveToWorld(ref Particle particle, Vector3 offset)
    {
        var turn = StaysUpright ? Quaternion.Identity : SceneObject.Rotation;
        particle.Position = SceneObject.Position + offset + turn * particle.Position * Magnification;
        particle.Velocity = turn * particle.Velocity * Magnification;
        particle.Size *= Magnification;
    }

    private void AdvanceParticles(float delta)
    {
        if (_swarm is not { Particles.Count: > 0 } swarm)
            return;

        var pull = Pull;
        foreach (ref var particle in Particles[..swarm.ShownCount])
            particle.Advance(delta, pull, Drag);
        swarm.Particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        swarm.Reach = Bounds.Empty;
        foreach (ref readonly var particle in Particles)
            swarm.Enclose(particle, SizeOverLife, Look);
    }

    private void ClearOwn()
    {
        _swarm?.GiveBack();
        _swarm = null;
    }

    /// <summary>The live particles, and the box that holds them.</summary>
    private sealed class Swarm
    {
        private static readonly Stack<Swarm> Spare = new();

        public List<Particle> Particles { get; } = [];
        public Bounds Reach { get; set; } = Bounds.Empty;

        /// <summary>Only these age, so that a flash shorter than the frame in which it was emitted is still seen.</summary>
        public int ShownCount { get; set; }

        public static Swarm Take() => Spare.TryPop(out var swarm) ? swarm : new Swarm();

        public void Enclose(in Particle particle, Curve sizeOverLife, ParticleLook look)
        {
            var across = particle.Size * MathF.Max(1, sizeOverLife.Evaluate(particle.LifeShare));
            var margin = across + look.Stretch * particle.Velocity.Length();
            Reach = Reach.Including(new Bounds(particle.Position, particle.Position).Grown(margin));
        }

        public void GiveBack()
        {
            Particles.Clear();
            (Reach, ShownCount) = (Bounds.Empty, 0);
            Spare.Push(this);
        }
    }
}
