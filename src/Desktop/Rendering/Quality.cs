using static System.FormattableString;

namespace Brindlecove.Desktop.Rendering;

/// <summary>What the device can afford. A software one pays for every pixel with the processor's time.</summary>
internal sealed class Quality(string deviceName)
{
    private const int SmallPicture = 512 * 512;

    private static readonly string[] SoftwareDevices =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    private readonly bool _isSoftware = SoftwareDevices.Any(deviceName.Contains);

    /// <summary>The side of each shadow map.</summary>
    public int ShadowTexels => _isSoftware ? 1280 : 2048;

    /// <summary>A fine shadow map close by and a coarse one far out.</summary>
    public const int ShadowCascades = 2;

    /// <summary>How many readings soften a shadow's edge.</summary>
    public int ShadowTaps => _isSoftware ? 3 : 12;

    public int Lights => _isSoftware ? 4 : 8;

    /// <summary>How many triangles go to the device before it is told to start on them.</summary>
    public long TrianglesBeforeFlush => _isSoftware ? 20_000 : long.MaxValue;

    /// <summary>Whether patterns blend their mip-maps and stay sharp at a slant.</summary>
    public bool FiltersFinely => !_isSoftware;

    public string[] Defines =>
        [
            Invariant($"SHADOW_TEXELS {ShadowTexels}"),
            Invariant($"SHADOW_TAPS {ShadowTaps}"),
            Invariant($"SHADOW_CASCADES {ShadowCascades}"),
            Invariant($"MAX_LIGHTS {Lights}"),
        ];

    /// <summary>Multisampling would double the cost of a software frame, so a large picture gets none.</summary>
    public int SamplesFor(int width, int height) => _isSoftware && width * height > SmallPicture ? 0 : 4;
}
