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
            .Matches(
                log,
                @"Video memory with Lobby open: \d+ draw calls, \d+ triangles, (\d+) meshes, (.+ textures), (\d+) draw buffers, (.+)\."
            )
            .Select(match =>
                (
                    Meshes: Count(match.Groups[1]),
                    Textures: match.Groups[2].Value,
                    Buffers: Count(match.Groups[3]),
                    Shaders: match.Groups[4].Value
                )
            )
            .ToList();

        // The first round draws each map once, and what it made for the game's templates is kept, but for the meshes
        // of templates and the drawing buffers of cameras that have gone long unused.
        Assert.InRange(inLobby.Count, 3, int.MaxValue);
        Assert.All(
            inLobby.Skip(2),
            counts =>
            {
                Assert.InRange(counts.Meshes, 1, inLobby[1].Meshes);
                Assert.InRange(counts.Buffers, 1, inLobby[1].Buffers);
                Assert.Equal((inLobby[1].Textures, inLobby[1].Shaders), (counts.Textures, counts.Shaders));
            }
        );

        static int Count(Group group) => int.Parse(group.Value, CultureInfo.InvariantCulture);
    }
}
