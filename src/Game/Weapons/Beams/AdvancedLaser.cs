using Brindlecove.Engine.Effects;

namespace Brindlecove.Game.Weapons.Beams;

/// <summary>
/// A beam that swells when it is switched on and draws into its end point when it is switched off. Its lines and
/// emitters are those of its direct children, as wide and as dense as they were built.
/// </summary>
public sealed class AdvancedLaser : Component
{
    // Up to this length the emitters keep their own rate. Beyond it they keep as many particles to the metre.
    private const float BaseLength = 5;

    private readonly List<(Line Line, float FullWidth)> _beams = [];
    private readonly List<(ParticleEmitter Emitter, float Rate)> _beamSystems = [];
    private readonly List<ParticleEmitter> _effects = [];
    private List<ParticleEmitter> _hit = [];
    private float? _animatingBeamTime;

    public required SceneObject BeamTargetHitFX { get; init; }
    public float ShowAnimationBeamTime { get; init; } = 1;
    public float HideAnimationBeamTime { get; init; } = 1;

    /// <summary>How far short of the end point the impact shows.</summary>
    public float HitOffset { get; init; } = 0.1f;

    public Vector3 EndPoint { get; set; }
    public bool IsPlaying { get; private set; }

    public void Play() => Switch(true);

    public void Stop()
    {
        Switch(false);
        SetActiveHitEffect(false);
    }

    /// <summary>For every frame in which it is on, once <see cref="EndPoint"/> is set.</summary>
    public void UpdateLaser(bool showHitEffect)
    {
        var back = SceneObject.Position - EndPoint;
        foreach (var (emitter, rate) in _beamSystems)
        {
            StretchToEnd(emitter);
            emitter.Rate = rate * MathF.Max(1, back.Length() / BaseLength);
        }

        foreach (var (line, _) in _beams)
            line.SetEnds(EndPoint, line.SceneObject.Position);
        BeamTargetHitFX.SetPose(EndPoint + back.Normalized * HitOffset, Quaternion.Look(back));
        SetActiveHitEffect(showHitEffect);
    }

    public void SetActiveAllEffects(bool active) => PlayOrClear(_effects, active);

    public void SetActiveHitEffect(bool active) => PlayOrClear(_hit, active);

    protected override void OnCreated()
    {
        foreach (var child in SceneObject.Children)
            if (child != BeamTargetHitFX)
                Adopt(child);
        _hit = BeamTargetHitFX.FindAllInChildren<ParticleEmitter>();
        foreach (var emitter in _effects.Concat(_hit))
            emitter.PlaysWhenEnabled = false;
        SetActiveAllEffects(IsPlaying);
        SetActiveHitEffect(false);
    }

    protected override void OnUpdate()
    {
        if (_animatingBeamTime is not { } elapsed)
            return;
        var duration = IsPlaying ? ShowAnimationBeamTime : HideAnimationBeamTime;
        var share = elapsed < duration ? elapsed / duration : 1;
        foreach (var (line, fullWidth) in _beams)
        {
            line.Width = IsPlaying ? fullWidth * share : float.Mix(line.Width, 0, share);
            if (!IsPlaying)
                line.SetEnds(EndPoint, Vector3.Mix(line.Points[^1], EndPoint, share));
        }

        _animatingBeamTime = share < 1 ? elapsed + Time.Delta : null;
    }

    private static void PlayOrClear(List<ParticleEmitter> emitters, bool active)
    {
        foreach (var emitter in emitters)
        {
            emitter.SetPlaying(active);
            if (!active)
                emitter.Clear();
        }
    }

    private void Adopt(SceneObject child)
    {
        foreach (var line in child.FindAll<Line>())
        {
            _beams.Add((line, line.Width));
            (line.Width, line.IsLocal) = (0, false);
        }

        foreach (var emitter in child.FindAll<ParticleEmitter>())
        {
            _effects.Add(emitter);
            if (emitter.Shape.Form == EmitterForm.Edge)
                _beamSystems.Add((emitter, emitter.Rate));
        }
    }

    private void Switch(bool isOn)
    {
        (IsPlaying, _animatingBeamTime) = (isOn, 0);
        SetActiveAllEffects(isOn);
    }

    private void StretchToEnd(ParticleEmitter emitter)
    {
        emitter.SceneObject.LookAt(EndPoint);
        var half = emitter.SceneObject.PointToLocal(EndPoint).Length() / 2;
        emitter.Shape = emitter.Shape with
        {
            Radius = half,
            Position = Vector3.Forward * half,
            Euler = new Vector3(0, 90, 0),
        };
    }
}
