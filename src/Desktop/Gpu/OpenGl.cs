/*
 * Loads the system's OpenGL library and gives Silk.NET a way to find functions in it, with a few
 * helpers on top. Gl resolves names through FindFunction, which tries the library's exports before
 * the platform's own look-up. The helpers change whatever context, texture, vertex array and
 * buffer are current, so callers bind those first.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brindlecove.Desktop.Gpu;

/// <summary>The window's OpenGL context, for all that the window library does not wrap.</summary>
internal static class OpenGl
{
    /// <summary>
    /// Stays above Gl, since static initialisers run in textual order and FindFunction reads this
    /// handle.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    public static GL Gl { get; } = GL.GetApi(FindFunction);

    public static void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(TextureTarget target, GLEnum whenSmall, bool repeats)
    {
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)whenSmall);
        Gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        Gl.TexParameter(target, TextureParameterName.TextureWrapS, wrap);
        Gl.TexParameter(target, TextureParameterName.TextureWrapT, wrap);
    }

    /// <summary>Says where a shader's input lies in each element of the bound buffer.</summary>
    public static unsafe void Describe<T>(int location, int size, VertexAttribPointerType type, int offset)
        where T : unmanaged
    {
        Gl.EnableVertexAttribArray((uint)location);
        // Types other than Float are normalised: an unsigned byte of 255 reaches the shader as
        // 1.0. The stride is the size of T, so T must match the buffer's element exactly.
        Gl.VertexAttribPointer(
            (uint)location,
            size,
            type,
            type != VertexAttribPointerType.Float,
            (uint)sizeof(T),
            (void*)offset
        );
    }

    private static nint FindFunction(string name)
    {
        // Exports come first because wglGetProcAddress returns null for the oldest functions,
        // which opengl32.dll exports itself.
        if (NativeLibrary.TryGetExport(Library, name, out var function))
            return function;
        var lookUp = NativeLibrary.GetExport(
            Library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress"
        );
        return Marshal.GetDelegateForFunctionPointer<LookUp>(lookUp)(name);
    }

    private delegate nint LookUp([MarshalAs(UnmanagedType.LPStr)] string name);
}
