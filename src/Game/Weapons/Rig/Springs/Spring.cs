namespace Brindlecove.Game.Weapons.Rig.Springs;

/// <param name="Speed">How fast time runs for the spring; 0 freezes it.</param>
public readonly record struct SpringSettings(float Damping, float Stiffness, float Mass = 1, float Speed = 1)
{
    public static SpringSettings Default => new(15, 150);
}

/// <summary>Shifts a spring's target for one evaluation fewer than its frames.</summary>
public readonly record struct HeldForce(Vector3 Force, int Frames);

/// <summary>A vector that chases a target. It moves in short steps, so it feels the same at any frame rate.</summary>
public sealed class Spring(SpringSettings settings)
{
    private const float StepSize = 1f / 61;
    private const float ShortestStep = 0.001f;

    private SpringSettings _settings = settings;
    private HeldForce _heldForce;
    private Vector3 _end;
    private Vector3 _value;
    private Vector3 _velocity;
    private Vector3 _acceleration;

    public Spring()
        : this(new SpringSettings(16, 169)) { }

    public void Reset() => _value = _velocity = _acceleration = Vector3.Zero;

    /// <summary>Comes to rest on its target at once.</summary>
    public void Settle() => (_value, _velocity, _acceleration) = (_end, Vector3.Zero, Vector3.Zero);

    public void Adjust(SpringSettings settings) => _settings = settings;

    public void UpdateEndValue(Vector3 value) => _end = value;

    public void UpdateEndValue(Vector3 value, Vector3 velocity) => (_end, _velocity) = (value, velocity);

    public void SetHeldForce(HeldForce force) => _heldForce = force;

    public Vector3 Evaluate(SpringSettings settings)
    {
        Adjust(settings);
        return Evaluate();
    }

    /// <summary>Moves on by the frame's game time.</summary>
    public Vector3 Evaluate()
    {
        if (_heldForce.Frames > 0)
            _heldForce = _heldForce.Frames == 1 ? default : _heldForce with { Frames = _heldForce.Frames - 1 };

        var delta = Time.Delta * _settings.Speed;
        if (delta <= ShortestStep)
            return _value;

        var step = StepFor(delta);
        for (var left = delta; left > 0; left -= step)
            Advance(MathF.Min(step, left));
        return _value;
    }

    private static float StepFor(float delta) =>
        delta switch
        {
            > StepSize => StepSize,
            < 2 * ShortestStep => delta,
            _ => delta - ShortestStep,
        };

    private void Advance(float seconds)
    {
        _value += _velocity * seconds + _acceleration * (seconds * seconds / 2);
        var stretch = _value - (_end + _heldForce.Force);
        var acceleration = (-_settings.Damping * _velocity - _settings.Stiffness * stretch) / _settings.Mass;
        _velocity += (_acceleration + acceleration) * (seconds / 2);
        _acceleration = acceleration;
    }
}
