using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Weapons.Aiming;

/// <summary>On a launcher, in each frame in which it is aimed.</summary>
public readonly record struct DrawProjectileTrajectory(
    int ProjectilesCount,
    float BetweenProjectilesAngle,
    float DamageRadius,
    LayerMask RayCastLayerMask
);

/// <summary>Shows where a launcher's shot will go: an arc up to the first obstacle, or a fan for several projectiles.</summary>
public sealed class ProjectileTrajectoryDrawer : AEcsComponent<ProjectileTrajectoryDrawer>
{
    /// <summary>The arc comes into view over this many segments, or its near end would hide the weapon.</summary>
    private const float FadeSegments = 4;

    /// <summary>Each segment costs a ray in every frame.</summary>
    public float SegmentLenght { get; init; } = 1;

    /// <summary>From the arc's middle to either edge.</summary>
    public float SegmentWidth { get; init; } = 0.1f;
    public int ConeSegmentsCount { get; init; } = 20;

    /// <summary>Its mesh is rewritten in white, so it needs one of its own, a tint and a two-sided material.</summary>
    public required MeshRenderer MeshRenderer { get; init; }

    /// <summary>Marks a blast of 1 m.</summary>
    public SceneObject? DamageRadiusView { get; init; }

    /// <summary>
    /// Seen from just behind the launcher, a fan lies almost edge-on, a sliver that grass or sky swallows; lines
    /// along its edges that face the eye still read.
    /// </summary>
    public FanOutline? FanOutline { get; init; }

    /// <summary>The launcher.</summary>
    public Entity OwnerEntity { get; internal set; }

    private Mesh Mesh => MeshRenderer.Mesh;

    internal void Draw(in ProjectileTrajectory aim, in DrawProjectileTrajectory request)
    {
        Mesh.Clear();
        var isFan = request.ProjectilesCount > 1;
        if (isFan)
            DrawFan(aim, (request.ProjectilesCount - 1) * request.BetweenProjectilesAngle);
        else
            MarkBlast(DrawArc(aim, request.RayCastLayerMask), request.DamageRadius);
        DamageRadiusView.SafeSetActive(!isFan && request.DamageRadius > 0);
        FanOutline?.Show(isFan);
    }

    /// <summary>Returns its far end.</summary>
    private Vector3 DrawArc(in ProjectileTrajectory aim, LayerMask mask)
    {
        var last = aim.StartPosition;
        if (aim.StartVelocity.IsNearZero)
            return last;

        var step = SegmentLenght / aim.StartVelocity.Length();
        var side = Vector3.Cross(Vector3.Up, aim.StartVelocity).Normalized * SegmentWidth;
        var (edge, isBlocked) = (AddEdge(last, side, alpha: 0), false);
        for (var i = 1; !isBlocked && (i - 1) * step < aim.LifeTime; i++)
        {
            var next = aim.PointAt(i * step);
            isBlocked = Casts.Ray(new Ray(last, next - last), Vector3.Distance(last, next), mask, out var hit);
            last = isBlocked ? hit.Point : next;

            var nextEdge = AddEdge(last, side, float.Share(1, FadeSegments, i));
            Mesh.AddQuad(edge, nextEdge, nextEdge + 1, edge + 1);
            edge = nextEdge;
        }
        return last;
    }

    private void DrawFan(in ProjectileTrajectory aim, float angle)
    {
        var apex = AddCorner(aim.StartPosition, alpha: 1);
        for (var i = 0; i <= ConeSegmentsCount; i++)
        {
            var turn = Quaternion.Yaw(angle * i / ConeSegmentsCount - angle / 2);
            var point = aim.StartPosition + turn * aim.StartVelocity * aim.LifeTime;
            var rim = AddCorner(point, alpha: 1);
            if (i > 0)
                Mesh.AddTriangle(apex, rim - 1, rim);
            FanOutline?.Trace(aim.StartPosition, point, i == 0, i == ConeSegmentsCount);
        }
    }

    private void MarkBlast(Vector3 center, float radius)
    {
        if (DamageRadiusView is not null && radius > 0)
            (DamageRadiusView.Position, DamageRadiusView.LocalScale) = (center, new Vector3(radius));
    }

    /// <summary>Adds two corners, and returns the first.</summary>
    private int AddEdge(Vector3 middle, Vector3 side, float alpha)
    {
        var left = AddCorner(middle - side, alpha);
        AddCorner(middle + side, alpha);
        return left;
    }

    private int AddCorner(Vector3 point, float alpha) =>
        Mesh.AddVertex(
            new Vertex(MeshRenderer.SceneObject.PointToLocal(point), Vector3.Up, default, Color.White.WithAlpha(alpha))
        );
}

/// <summary>Lines in the world's space. The sides run out from the apex, and the far edge from the left side to the right.</summary>
public sealed record FanOutline(Line Left, Line Right, Line Far)
{
    internal void Show(bool isShown) => Left.Enabled = Right.Enabled = Far.Enabled = isShown;

    internal void Trace(Vector3 apex, Vector3 rim, bool isFirst, bool isLast)
    {
        if (isFirst)
        {
            Left.SetEnds(apex, rim);
            Far.Points.Clear();
        }
        Far.Points.Add(rim);
        if (isLast)
            Right.SetEnds(apex, rim);
    }
}

public sealed class ProjectileTrajectoryDrawerSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<ProjectileTrajectoryDrawer>>())
        {
            var drawer = entity.Ref<ProjectileTrajectoryDrawer>();
            var isAimed = drawer.OwnerEntity.TryGet<DrawProjectileTrajectory>(out var request);
            if (isAimed)
                drawer.Draw(drawer.OwnerEntity.Get<ProjectileTrajectory>(), request);
            drawer.SceneObject.SafeSetActive(isAimed);
        }
    }
}
