/*
 * Finds the surface shader for a material, compiling one program for each combination of shading,
 * blending, texture and lamps when it is first asked for, and keeping it from then on.
 */
using Brindlecove.Desktop.Gpu;

namespace Brindlecove.Desktop.Rendering;

/// <summary>The surface shader, compiled afresh for each kind of use: a software device runs both sides of a branch.</summary>
internal sealed class SurfaceShaders(string[] defines)
{
    private readonly Dictionary<Variant, ShaderProgram> _programs = [];

    public int Count => _programs.Count;

    public ShaderProgram For(Material material, bool hasLamps)
    {
        var isLit = material.Shading is Shading.Lit or Shading.Water;
        // Lamps count only for lit shadings, so an unlit material shares one program with and
        // without them.
        var variant = new Variant(material.Shading, material.Blending, material.Texture is not null, hasLamps && isLit);
        if (!_programs.TryGetValue(variant, out var program))
            _programs[variant] = program = new ShaderProgram("surface", defines.Concat(variant.Defines)).WithSamplers(
                TextureUnits.Names
            );
        return program;
    }

    private readonly record struct Variant(Shading Shading, Blending Blending, bool IsTextured, bool HasLamps)
    {
        /// <summary>
        /// Enum names become the shader's defines, Water giving WATER, so renaming a member means
        /// changing the shader too.
        /// </summary>
        public string[] Defines =>
            [
                Shading.ToString().ToUpperInvariant(),
                Blending.ToString().ToUpperInvariant(),
                IsTextured ? "TEXTURED" : "UNTEXTURED",
                HasLamps ? "LAMPS" : "NO_LAMPS",
            ];
    }
}
