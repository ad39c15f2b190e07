namespace Brindlecove.Desktop.Terminal;

/// <param name="Frames">Makes the run a scripted one: so many frames of one step each, as fast as they come.</param>
internal sealed record LaunchOptions(string? Scene, string DataFolder, int? Frames, string? Screenshot);

internal enum ExitCode
{
    Success = 0,
    Failure = 1,
    BadUsage = 2,
}
