/*
 * Tests whether a shadow follows its box when the box moves after many still frames. The left box
 * stays put for comparison, while a callback sets the right one's place from the frame number
 * alone, so each run moves it at the same frames.
 */
namespace Brindlecove.Gallery.Scenes;

/// <summary>Two boxes over a white floor, seen from above with the sun to the south. The right one leaves, late.</summary>
internal sealed class ShadowPlay : Exhibit
{
    protected override void Build(Scene scene)
    {
        scene
            .Add("Air")
            .Add(
                new Atmosphere
                {
                    Daylight = new Daylight { SunHeight = 45, SunBearing = 180 },
                }
            );
        // The tiny offset in z keeps the view from running exactly parallel to the up axis, which
        // would leave the camera's roll undefined.
        AddCamera(scene, new Vector3(0, 10, -0.01f), Vector3.Zero);
        Show(scene, Shapes.Block(40, 0.1f, 40).Paint(Color.White));

        var box = Shapes.Block(2, 0.1f, 2).Paint(Palette.Red);
        Show(scene, box, new Vector3(-3, 3, -3));
        var leaver = Show(scene, box, new Vector3(3, 3, -3)).SceneObject;
        EveryFrame(
            scene,
            () =>
                leaver.Position = leaver.Position with
                {
                    X = Time.Frame switch
                    {
                        < 65 => 3,
                        < 67 => 0,
                        _ => 6,
                    },
                }
        );
    }
}
