/*
 * Packs a view's camera, daylight, shadows and lights into rows of four floats and uploads them as
 * the uniform block at binding 0. Upload calls the adding methods in a fixed order, and each
 * appends to the one shared list, so a row's place depends on all the calls before it. Adding or
 * moving a row shifts those that follow, and the shaders' block must change with it.
 */
using System.Runtime.InteropServices;
using Brindlecove.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Rendering;

/// <summary>Fills the block of uniforms that all the world's shaders share, in the order of view.glsl.</summary>
internal sealed class ViewUniforms(Quality quality)
{
    private readonly uint _buffer = Gl.GenBuffer();
    private readonly List<Vector4> _rows = [];

    public void Upload(CameraView view, ShadowMaps shadows)
    {
        _rows.Clear();
        AddCamera(view);
        AddDaylight(view.Daylight);
        AddShadows(shadows, view.Camera.ShowsShadows);
        AddLights(view.Lights);

        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _buffer);
        Gl.BufferData<Vector4>(
            BufferTargetARB.UniformBuffer,
            CollectionsMarshal.AsSpan(_rows),
            BufferUsageARB.StreamDraw
        );
    }

    private void AddCamera(CameraView view)
    {
        var (pose, spread) = (view.Camera.SceneObject, view.Camera.Spread);
        Add(view.ViewProjection);
        Add(view.Eye, Time.Now);
        Add(pose.Right * spread.X);
        Add(pose.Up * spread.Y);
        // Spare fourth components carry single numbers; this one tells how many of the light rows
        // are filled.
        Add(pose.Forward, view.Lights.Length);
    }

    private void AddDaylight(Daylight daylight)
    {
        Add(daylight.ToSun, daylight.HazeDistance * daylight.HazeDistance);
        Add(Linear(daylight.SunColor) * daylight.SunStrength);
        Add(Linear(daylight.SkyLight));
        Add(Linear(daylight.GroundLight));
        _rows.AddRange(daylight.Zenith.ToVector4(), daylight.Horizon.ToVector4(), daylight.SunGlow.ToVector4());
        _rows.AddRange(daylight.CloudLight.ToVector4(), daylight.CloudShade.ToVector4());
    }

    private void AddShadows(ShadowMaps shadows, bool areShown)
    {
        var (near, far) = (shadows.Cascades[0], shadows.Cascades[1]);
        Add(far.ViewProjection);

        // Both cascades look the same way, so a scale and a shift lead from the one to the other.
        var scale = far.TexelSize / near.TexelSize;
        // Takes a position from the far map to the near one. If a far texel is 5 times a near one,
        // x and y are multiplied by 5 and then shifted, while depth is only shifted.
        Add(near.ViewProjection.Translation - far.ViewProjection.Translation * new Vector3(scale, scale, 1), scale);
        Add(new Vector3(near.TexelSize, far.TexelSize, areShown && shadows.AreDrawn ? 1 : 0));
    }

    private void AddLights(ReadOnlySpan<VisibleLight> lights)
    {
        foreach (var (light, _, intensity) in lights)
        {
            // The inverse square lets a squared distance be compared without a root: range 5 gives
            // 0.04, and the product reaches 1 at distance 5.
            Add(light.SceneObject.Position, 1 / (light.Range * light.Range));
            Add(Linear(light.Color) * intensity);
        }
        // Fills up with two zero rows for each missing light, so the block keeps its size: 3
        // lights of 8 leave 10 such rows.
        for (var unused = lights.Length; unused < quality.Lights; unused++)
            _rows.AddRange(Vector4.Zero, Vector4.Zero);
    }

    private void Add(Vector3 xyz, float w = 0) => _rows.Add(new Vector4(xyz, w));

    private void Add(in Matrix4x4 matrix) => _rows.AddRange(matrix.X, matrix.Y, matrix.Z, matrix.W);

    // The shaders take a gamma of 2, which is near enough and far cheaper.
    private static Vector3 Linear(Color color) => (color.ToVector4() * color.ToVector4()).AsVector3();
}
