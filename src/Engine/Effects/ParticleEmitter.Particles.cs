using System.Runtime.InteropServices;
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Effects;

// How each particle starts, moves and is drawn.
public sealed partial class ParticleEmitter
{
    private static readonly Color[] White = [Color.White];

    // Borrowed from its first particle until it is cleared or switched off, so that the effects which come and go in
    // a fight reuse the same few lists rather than growing new ones for each.
    private ScratchList<Particle>? _particles;
    private Bounds _reach = Bounds.Empty;

    public ParticleLook Look { get; init; } = ParticleLook.Puff;
    public EmitterShape Shape { get; set; } = EmitterShape.Sphere();
    public Between Lifetime { get; init; } = 1;
    public Between Speed { get; init; }
    public Between Size { get; init; } = 0.2f;

    /// <summary>Degrees a second, either way round.</summary>
    public Between Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = White;

    /// <summary>Multiplies each particle's own colour.</summary>
    public Gradient ColorOverLife { get; init; } = Gradient.Plain;

    public Curve SizeOverLife { get; init; } = Sizing.Shrink;

    /// <summary>In metres a second squared. Below zero, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>Without gravity, a particle comes to rest after its speed divided by this, in metres.</summary>
    public float Drag { get; init; }

    /// <summary>Whether live particles move with the object, or stay behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Whether particles that stay in the world set off as if the object were not turned.</summary>
    public bool StaysUpright { get; init; }

    /// <summary>No more than this many live at once.</summary>
    public int Limit { get; init; } = 256;

    public int Count => _particles?.Items.Count ?? 0;

    public override Bounds Bounds => IsLocal ? _reach.Transformed(SceneObject.Matrix) : _reach;

    private Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles?.Items);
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
        (_particles ??= ScratchList<Particle>.Rent()).Items.Add(particle);
        Enclose(particle);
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
        if (Count == 0)
            return;

        var pull = Pull;
        foreach (ref var particle in Particles[.._shownCount])
            particle.Advance(delta, pull, Drag);
        _particles?.Items.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        _reach = Bounds.Empty;
        foreach (ref readonly var particle in Particles)
            Enclose(particle);
    }

    private void Enclose(in Particle particle)
    {
        var across = particle.Size * MathF.Max(1, SizeOverLife.Evaluate(particle.LifeShare));
        var margin = across + Look.Stretch * particle.Velocity.Length();
        _reach = _reach.Including(new Bounds(particle.Position, particle.Position).Grown(margin));
    }

    private void ClearOwn()
    {
        _particles?.Dispose();
        _particles = null;
        _shownCount = 0;
        _reach = Bounds.Empty;
    }
}
