using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Game.AI.Spiders;

/// <summary>A limb without joints: a tube that arches from its object to wherever its tip is put.</summary>
public abstract class Tentacle : Component
{
    private const float ArchPerMetre = 0.15f;
    private const float ShortestDrawn = 0.1f;

    public int BonesCount { get; init; } = 5;

    /// <summary>Until it first reaches for something.</summary>
    public float Length { get; init; } = 1;

    public int TubeSegments { get; init; } = 8;
    public float TubeRadius { get; init; } = 1;

    /// <summary>Multiplies the radius, from the root to the tip. The tube has no lids.</summary>
    public Curve TubeRadiusCurve { get; init; } = Sizing.Steady;

    /// <summary>From the root to the tip.</summary>
    public Gradient Color { get; init; } = Gradient.Plain;

    /// <summary>For a renderer on the same object.</summary>
    public Mesh Mesh { get; } = new();

    /// <summary>Where in the world the tip is to be.</summary>
    public Vector3 LastBonePos { get; set; }

    /// <summary>In the object's space, the root first.</summary>
    protected Vector3[] Bones => field ??= new Vector3[BonesCount];

    /// <summary>Lays it out straight to its right.</summary>
    public void Prepare()
    {
        for (var i = 0; i < BonesCount; i++)
            Bones[i] = Vector3.Right * Length * ShareOf(i);
        GenerateMesh();
    }

    /// <summary>The point is in the object's space. One that is all but at the root leaves the tube as it was.</summary>
    public void ArchTo(Vector3 tip)
    {
        var arch = Vector3.Up * tip.Length() * ArchPerMetre;
        for (var i = 0; i < BonesCount; i++)
            Bones[i] = tip * ShareOf(i) + arch * MathF.Sin(MathF.PI * ShareOf(i));
        if (tip.Length() >= ShortestDrawn)
            GenerateMesh();
    }

    protected void ArchToLastBonePos() => ArchTo(SceneObject.PointToLocal(LastBonePos));

    private float ShareOf(int bone) => bone / (BonesCount - 1f);

    private void GenerateMesh()
    {
        // All rings start from the one direction that is square to the whole arch, so the tube never twists or flattens.
        var side = Quaternion.Look(Bones[^1]) * Vector3.Right;
        Mesh.Clear();
        for (var i = 0; i < BonesCount; i++)
            AddRing(i, side);

        for (var ring = 0; ring < (BonesCount - 1) * TubeSegments; ring += TubeSegments)
        for (var j = 0; j < TubeSegments; j++)
        {
            var (here, next) = (ring + j, ring + (j + 1) % TubeSegments);
            Mesh.AddQuad(here, next, next + TubeSegments, here + TubeSegments);
        }
    }

    private void AddRing(int bone, Vector3 side)
    {
        var axis = Bones[Math.Min(bone + 1, BonesCount - 1)] - Bones[Math.Max(bone - 1, 0)];
        var (radius, color) = (TubeRadius * TubeRadiusCurve.Evaluate(ShareOf(bone)), Color.Evaluate(ShareOf(bone)));
        var turn = Quaternion.Around(axis, 360f / TubeSegments);
        for (var j = 0; j < TubeSegments; j++, side = turn * side)
            Mesh.AddVertex(new Vertex(Bones[bone] + side * radius, side, Vector2.Zero, color));
    }
}

/// <summary>The limb with which a spider strikes.</summary>
public sealed class AttackTentacle : Tentacle
{
    /// <summary>Rides on the tip, and points the way that it does.</summary>
    public SceneObject? Top { get; init; }

    public void Follow()
    {
        ArchToLastBonePos();
        Top?.SetPose(LastBonePos, Quaternion.Look(SceneObject.DirectionToWorld(Bones[^1] - Bones[^2])));
    }
}
