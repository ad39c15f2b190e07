/*
 * Checks that a cloud picture prepared by PaintAhead is the same, value for value, as one that
 * Paint makes on the spot. The constructor starts the application on in-memory storage, a manual
 * clock and a fixed seed, and Dispose ends it after the test.
 */
using Brindlecove.Engine.Graphics.Artwork;
using Brindlecove.Engine.Storage;

namespace Brindlecove.Engine.Tests.Graphics;

public sealed class CloudArtTests : IDisposable
{
    public CloudArtTests() =>
        Application.Start(
            new GameDefinition { Scenes = [new("Empty", _ => { })] },
            new Platform
            {
                Store = new MemoryStore(),
                Clock = new ManualClock(),
                RandomSeed = 1,
                WriteLog = entry => Assert.NotEqual(LogLevel.Error, entry.Level),
                DrawToTexture = (_, _) => { },
            }
        );

    public void Dispose() => Application.End();

    [Fact]
    public void Clouds_painted_ahead_on_another_thread_are_those_painted_at_once()
    {
        CloudArt.PaintAhead(0.3f);
        var ahead = CloudArt.Paint(0.3f);
        var atOnce = CloudArt.Paint(0.3f);

        // Two separate objects show that one painting is not being compared with itself, and the
        // non-zero value keeps two blank ones from passing.
        Assert.NotSame(ahead, atOnce);
        Assert.Contains(atOnce.Pixels, value => value != 0);
        Assert.Equal(atOnce.Pixels, ahead.Pixels);
    }
}
