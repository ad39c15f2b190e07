namespace Brindlecove.Desktop.Rendering;

/// <param name="Samples">For each pixel, to smooth edges.</param>
/// <param name="ShadowTexels">The side of each shadow map.</param>
/// <param name="ShadowTaps">How many readings soften a shadow's edge.</param>
/// <param name="FiltersFinely">Whether patterns blend their mip-maps and stay sharp at a slant.</param>
internal sealed record Quality(int Samples, int ShadowTexels, int ShadowTaps, int Lights, bool FiltersFinely)
{
    private static readonly Quality Hardware = new(
        Samples: 4,
        ShadowTexels: 2048,
        ShadowTaps: 12,
        Lights: 8,
        FiltersFinely: true
    );
    private static readonly Quality Software = new(
        Samples: 4,
        ShadowTexels: 1280,
        ShadowTaps: 2,
        Lights: 4,
        FiltersFinely: false
    );

    private static readonly string[] SoftwareDevices =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    public string[] Defines =>
        [FormattableString.Invariant($"SHADOW_TAPS {ShadowTaps}"), FormattableString.Invariant($"MAX_LIGHTS {Lights}")];

    public static Quality For(string deviceName) => SoftwareDevices.Any(deviceName.Contains) ? Software : Hardware;
}
