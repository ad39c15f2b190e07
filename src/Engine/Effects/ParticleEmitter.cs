using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Effects;

/// <summary>
/// Throws out particles and draws them. An effect is a tree of emitters: playing, stopping and clearing reach all those
/// below too. Scaling the object scales the whole effect, and switching it off ends it.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    private float _clock;
    private float _owed;
    private Vector3? _lastPosition;

    // Most of what it is set to, which seldom or never changes once it is made. One made like another shares them,
    // and takes a copy of its own only when it is given a setting of its own.
    private Settings _settings;
    private bool _sharesSettings;

    public ParticleEmitter() => _settings = new Settings();

    /// <summary>
    /// Starts as the given one is now, and shares its settings with it until either is given one of its own, so that an
    /// effect spawned again and again makes them only once. The given one is for making others and need never be added.
    /// </summary>
    public ParticleEmitter(ParticleEmitter like)
    {
        (_settings, _sharesSettings, like._sharesSettings) = (like._settings, true, true);
        (Rate, PlaysWhenEnabled, UsesRealTime, DestroysWhenDone) = (
            like.Rate,
            like.PlaysWhenEnabled,
            like.UsesRealTime,
            like.DestroysWhenDone
        );
        (Enabled, CastsShadow, Highlight) = (like.Enabled, like.CastsShadow, like.Highlight);
    }

    /// <summary>How many come at once, at the start and at each new round of a loop.</summary>
    public int Burst
    {
        get => _settings.Burst;
        init => Own.Burst = value;
    }

    /// <summary>How many come each second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>The seconds from playing to the first particle.</summary>
    public float Delay
    {
        get => _settings.Delay;
        init => Own.Delay = value;
    }

    /// <summary>The seconds that it emits for, or that one round of a loop takes.</summary>
    public float Duration
    {
        get => _settings.Duration;
        init => Own.Duration = value;
    }

    public bool Loops
    {
        get => _settings.Loops;
        init => Own.Loops = value;
    }

    public bool PlaysWhenEnabled { get; set; } = true;
    public bool UsesRealTime { get; set; }

    /// <summary>Destroys the object once nothing on it or below it plays or has particles left.</summary>
    public bool DestroysWhenDone { get; set; }

    /// <summary>Whether it is emitting. Particles may live on after that.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning, beside whatever particles are still alive.</summary>
    public void Play() => Everywhere(SceneObject, static emitter => emitter.Begin());

    /// <summary>Emits no more, and lets the live particles finish.</summary>
    public void Stop() => Everywhere(SceneObject, static emitter => emitter.IsPlaying = false);

    public void Clear() => Everywhere(SceneObject, static emitter => emitter.ClearOwn());

    /// <summary>Plays or stops, unless it is already as asked.</summary>
    public void SetPlaying(bool isPlaying)
    {
        if (isPlaying == IsPlaying)
            return;
        if (isPlaying)
            Play();
        else
            Stop();
    }

    /// <summary>Emits at once from this emitter alone, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && IsRunning; i++)
            AddParticle(Vector3.Zero, age: 0);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsPlaying = false;
        ClearOwn();
    }

    protected internal override void OnLateUpdate()
    {
        var delta = Time.DeltaOf(UsesRealTime);
        if (delta <= 0)
            return;

        AdvanceParticles(delta);
        if (IsPlaying)
            EmitFor(delta);
        _swarm?.ShownCount = Count;
        if (DestroysWhenDone && IsDone(SceneObject))
            SceneObject.Destroy();
    }

    private static void Everywhere(SceneObject root, Action<ParticleEmitter> act)
    {
        foreach (var component in root.Components)
            if (component is ParticleEmitter emitter)
                act(emitter);
        foreach (var child in root.Children)
            Everywhere(child, act);
    }

    private static bool IsDone(SceneObject root)
    {
        foreach (var component in root.Components)
            if (component is ParticleEmitter { IsRunning: true } emitter && (emitter.IsPlaying || emitter.Count > 0))
                return false;
        foreach (var child in root.Children)
            if (!IsDone(child))
                return false;
        return true;
    }

    private void Begin() => (IsPlaying, _clock, _owed, _lastPosition) = (true, -Delay, 0, null);

    private void EmitFor(float delta)
    {
        var (from, to) = (_clock, _clock += delta);
        if (to <= 0)
            return;

        if (from <= 0 || (Loops && Duration > 0 && (int)(to / Duration) > (int)(from / Duration)))
            Emit(Burst);
        IsPlaying = Loops || to < Duration;
        EmitSteadily((IsPlaying ? to : Duration) - MathF.Max(from, 0));
    }

    // Each starts where the emitter was at its own moment of the frame, so a stream stays even when frames are long.
    private void EmitSteadily(float seconds)
    {
        var wayBack = (_lastPosition ?? SceneObject.Position) - SceneObject.Position;
        _lastPosition = SceneObject.Position;
        if (Rate <= 0 || seconds <= 0)
            return;

        for (_owed = MathF.Min(_owed + Rate * seconds, Limit); _owed >= 1; _owed--)
        {
            var age = (_owed - 1) / Rate;
            AddParticle(wayBack * float.Clamp01(age / seconds), age);
        }
    }
}
