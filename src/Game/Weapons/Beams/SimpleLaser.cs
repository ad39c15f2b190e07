using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Weapons.Beams;

/// <summary>A beam that shines straight ahead for as long as its object is active.</summary>
public sealed class SimpleLaser : TiledBeam
{
    private SceneObject? _target;

    public float MaxDist { get; init; } = 50;

    /// <summary>The object of the body that it rests on.</summary>
    public SceneObject? Target => SceneObject.IsActive && _target.Exists() ? _target : null;

    protected override void OnUpdate()
    {
        var ray = new Ray(SceneObject.Position, SceneObject.Forward);
        if (Casts.Ray(ray, MaxDist, LayerMask.All, out var hit))
        {
            _target = hit.Body?.SceneObject;
            DrawTo(hit.Point);
            UpdateHitEffect(hit.Point, hit.Normal);
            SetActiveAllEffects(true);
            return;
        }

        _target = null;
        DrawTo(ray.PointAt(MaxDist));
        HitEffect.Position = ray.PointAt(MaxDist);
        SetActiveHitEffect(false);
    }

    protected override void OnDisabled() => _target = null;
}
