/*
 * Opens each scene that is not loaded into another one and checks that its picture is not blank.
 */
using Brindlecove.Content;

namespace Brindlecove.Desktop.Tests.Windowing;

public sealed class SceneTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    /// <summary>A tutorial level or a hide-and-seek room is seen inside its mode's scene, which these include.</summary>
    public static TheoryData<string> Scenes =>
        [.. BrindlecoveGame.Define().Scenes.Where(scene => scene.LoadedInto is null).Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_opens_without_an_error_and_shows_something(string scene)
    {
        using var run = display.Game("--scene", scene, "--frames", "30");

        var picture = run.Succeed().LastFrame();

        // Takes every 20th pixel both ways, 64 across and 36 down: sample 65 is at (20, 20) and
        // the last at (1260, 700). A blank picture would give one colour.
        var samples = Enumerable.Range(0, 64 * 36).Select(i => picture[i % 64 * 20, i / 64 * 20]);
        Assert.InRange(samples.Distinct().Count(), 20, int.MaxValue);
    }
}
