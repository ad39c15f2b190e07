using System.Globalization;
using System.Text.RegularExpressions;

namespace Brindlecove.Desktop.Tests.Rendering;

public sealed class MapChangeTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    /// <summary>
    /// Two rounds of every map, which take half a minute or more in software. <c>scripts/soak</c> makes it
    /// fifty changes.
    /// </summary>
    [Fact]
    public void A_map_that_has_been_left_gives_its_video_memory_back()
    {
        using var run = display.Exhibit("MapChanges", "--frames", "1000000");
        run.WaitForLog("The map has changed");

        var log = run.Signal("INT").Succeed().Log;
        var inLobby = Regex
            .Matches(log, @"Video memory with Lobby open: \d+ draw calls, \d+ triangles, (\d+) meshes, (.+)\.")
            .Select(match =>
                (Meshes: int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), Others: match.Groups[2].Value)
            )
            .ToList();

        // The first round draws each map once, and what it made for the game's templates is kept, but for the meshes
        // of templates that have gone long unseen.
        Assert.InRange(inLobby.Count, 3, int.MaxValue);
        Assert.All(
            inLobby.Skip(2),
            counts =>
            {
                Assert.InRange(counts.Meshes, 1, inLobby[1].Meshes);
                Assert.Equal(inLobby[1].Others, counts.Others);
            }
        );
    }
}
