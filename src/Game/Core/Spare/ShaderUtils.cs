using Brindlecove.Engine.Graphics;

namespace Brindlecove.Game.Core.Spare;

public static class ShaderUtils
{
    public enum BlendMode
    {
        Opaque,
        Cutout,
        Fade,
        Transparent,
    }

    /// <summary>Answers with a changed copy. The renderer has one way of seeing through, which serves all three modes.</summary>
    public static Material ChangeRenderMode(Material material, BlendMode mode) =>
        mode switch
        {
            BlendMode.Opaque => material with { Blending = Blending.Opaque },
            BlendMode.Cutout or BlendMode.Fade or BlendMode.Transparent => material with { Blending = Blending.Alpha },
            _ => material,
        };
}
