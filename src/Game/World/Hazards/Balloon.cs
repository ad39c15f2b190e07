using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.World.Hazards;

/// <summary>Rises, and takes along whatever its joint is tied to.</summary>
public sealed class Balloon : AEcsComponent<Balloon>
{
    private Vector3? _stringEnd;

    public float Force { get; init; } = 5;
    public ForceMode ForceMode { get; init; }
    public bool UseDeltaTime { get; init; }
    public required SpringJoint SpringJoint { get; init; }

    /// <summary>The string, in the world's space. A loose one is as long as the joint's least distance.</summary>
    public Line? LineRenderer { get; init; }

    /// <summary>How quickly a loose string comes to hang straight down.</summary>
    public float RestorationLineSpeed { get; init; } = 3;

    public Body Rigidbody => field ??= SceneObject.Require<Body>();

    public SceneObject? Load => SpringJoint.ConnectedBody.Exists() ? SpringJoint.ConnectedBody.SceneObject : null;

    /// <param name="point">In the world.</param>
    public void TieTo(Body load, Vector3 point) =>
        (SpringJoint.ConnectedBody, SpringJoint.ConnectedAnchor) = (load, load.SceneObject.PointToLocal(point));

    protected override void OnUpdate() =>
        Rigidbody.AddForce(Vector3.Up * Force * (UseDeltaTime ? Time.Delta : 1), ForceMode);

    protected override void OnLateUpdate()
    {
        if (LineRenderer is null)
            return;

        var knot = LineRenderer.SceneObject.Position;
        var hanging = knot + Vector3.Down * SpringJoint.MinDistance;
        _stringEnd =
            Load?.PointToWorld(SpringJoint.ConnectedAnchor)
            ?? Vector3.Mix(_stringEnd ?? hanging, hanging, RestorationLineSpeed * Time.Delta);
        LineRenderer.SetEnds(knot, _stringEnd.Value);
    }
}

/// <summary>Removes the balloons that have risen out of sight, with all that hangs from them.</summary>
public sealed class BalloonSystem : EcsSystem
{
    public float MaxHeight { get; } = Facade.Settings.BalloonMaxHeight;

    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<Balloon>>())
            if (entity.SceneObject.Position.Y >= MaxHeight)
                RecurciveDestroy(entity.SceneObject);
    }

    private static void RecurciveDestroy(SceneObject? link)
    {
        for (; link is not null; link = link.Find<Balloon>()?.Load)
            if (link.Find<AEcsComponent>() is { EcsEntity: { IsValid: true } entity })
                entity.Set<GameObjectDestroy>();
    }
}
