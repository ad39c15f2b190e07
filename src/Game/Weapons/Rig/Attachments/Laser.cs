using Brindlecove.Engine.Physics;
using Brindlecove.Game.Weapons.Rig.Sounds;

namespace Brindlecove.Game.Weapons.Rig.Attachments;

public abstract class LaserBehaviour : Component
{
    public abstract void Toggle();

    /// <summary>Shows the beam again after <see cref="Hide"/>, if it is switched on.</summary>
    public abstract void Reapply();

    public abstract void Hide();
}

/// <summary>Stretches a beam up to whatever it points at, by scaling the beam's parent.</summary>
public sealed class Laser : LaserBehaviour
{
    /// <summary>A beam is modelled a fifth of a metre long.</summary>
    public const float ScalePerMetre = 5;

    private static readonly LayerMask Stoppers = LayerMask.All.Without(Layers.IgnoreRaycast);

    public SceneObject? LaserTransform { get; init; }
    public bool Active { get; set; } = true;
    public GunSound? ToggleSound { get; init; }
    public float BeamThickness { get; init; } = 1.2f;
    public float BeamMaxDistance { get; init; } = 500;

    public override void Toggle()
    {
        Active = !Active;
        Reapply();
        ToggleSound?.Play();
    }

    public override void Reapply() => LaserTransform?.SetActive(Active);

    public override void Hide() => LaserTransform?.SetActive(false);

    protected override void OnUpdate()
    {
        if (LaserTransform is not { Parent: { } beamParent } beam)
            return;
        var isStopped = Casts.Ray(new Ray(beam.Position, beamParent.Forward), BeamMaxDistance, Stoppers, out var hit);
        var length = isStopped ? hit.Distance * ScalePerMetre : BeamMaxDistance;
        beamParent.LocalScale = new Vector3(BeamThickness, BeamThickness, length);
    }
}
