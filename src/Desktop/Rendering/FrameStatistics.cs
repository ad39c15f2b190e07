namespace Brindlecove.Desktop.Rendering;

/// <summary>What the world cost in one frame, shadows included, and what it holds in video memory.</summary>
internal readonly record struct FrameStatistics(
    int DrawCalls,
    long Triangles,
    int Meshes,
    int Textures,
    int DrawBuffers,
    int Shaders
)
{
    public override string ToString() =>
        FormattableString.Invariant(
            $"{DrawCalls} draw calls, {Triangles} triangles, {Meshes} meshes, {Textures} textures, {DrawBuffers} draw buffers, {Shaders} shaders"
        );
}
