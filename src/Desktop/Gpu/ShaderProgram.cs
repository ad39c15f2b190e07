/*
 * Builds a linked OpenGL program from two shader texts embedded in the assembly. The constructor
 * compiles and attaches both, then links, and throws with the driver's log if a step fails. A
 * context must be current before construction, as the handle is created in a field initialiser.
 */
using System.IO;
using Silk.NET.OpenGL;
using static Brindlecove.Desktop.Gpu.OpenGl;

namespace Brindlecove.Desktop.Gpu;

/// <summary>A pair of embedded shaders, NAME.vert and NAME.frag. A line <c>#include FILE</c> brings in another.</summary>
internal sealed class ShaderProgram
{
    private const string Include = "#include ";

    private readonly uint _handle = Gl.CreateProgram();

    public ShaderProgram(string name, params IEnumerable<string> defines)
    {
        // GLSL wants #version ahead of everything else, so the defines follow it; "SHIFTS 8"
        // becomes the line "#define SHIFTS 8".
        var preamble = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, $"{name}.vert", preamble);
        Attach(ShaderType.FragmentShader, $"{name}.frag", preamble);
        Gl.LinkProgram(_handle);
        if (Gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders do not link: {Gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => Gl.UseProgram(_handle);

    /// <summary>A look-up by name, so keep the answer.</summary>
    public int Locate(string uniform) => Gl.GetUniformLocation(_handle, uniform);

    /// <summary>Has the named samplers read from texture units 0, 1, 2 and so on.</summary>
    public ShaderProgram WithSamplers(params ReadOnlySpan<string> names)
    {
        // Uniform1 writes to the program in use, so this one must be in use first, and it stays so
        // afterwards.
        Use();
        // A sampler the linker dropped as unused has location -1, which OpenGL silently ignores.
        for (var unit = 0; unit < names.Length; unit++)
            Gl.Uniform1(Locate(names[unit]), unit);
        return this;
    }

    private void Attach(ShaderType type, string file, string preamble)
    {
        var shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, preamble + Read(file));
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {Gl.GetShaderInfoLog(shader)}");
        Gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        Gl.DeleteShader(shader);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
                ?? throw new FileNotFoundException(null, file)
        );
        var lines = reader.ReadToEnd().Split('\n');
        // Included files are expanded recursively. The directive must start its line, and Trim
        // also drops a carriage return left by the split.
        return string.Join(
            '\n',
            lines.Select(line =>
                line.StartsWith(Include, StringComparison.Ordinal) ? Read(line[Include.Length..].Trim()) : line
            )
        );
    }
}
