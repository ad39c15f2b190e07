/*
 * Sets a small jetty in a shallow sea and lines up the test objects on it, with the low sun ahead
 * of the camera. The heights depend on one another: the seabed's top is at -2, the water is at 0
 * and the deck's top is at 0.6, so objects one metre high have their centres at 1.1.
 */
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Gallery.Scenes;

/// <summary>Water, glass, gloss, an outline and a highlight, seen against the sun.</summary>
internal sealed class Seaside : Exhibit
{
    protected override void Build(Scene scene)
    {
        scene.Add("Air").Add(new Atmosphere { Daylight = Daylight.Noon with { SunBearing = 25, SunHeight = 35 } });
        AddCamera(scene, new Vector3(0, 2.8f, -7), new Vector3(0, 1.4f, 0));
        Show(scene, Block(1800, 0.01f, 1800).Paint(Palette.Teal.WithAlpha(0.7f))).Material = Material.Water;
        Show(scene, Block(1800, 1, 1800).Paint(Surfaces.Beach), new Vector3(0, -2.5f, 0));
        Show(scene, Lump(9).Scale(1, 0.3f, 1).Paint(Surfaces.Beach), new Vector3(-12, -1, 9));
        // The posts are four metres long and centred at y = -0.7, so they rise above the deck and
        // run down through the water into the seabed.
        Show(
            scene,
            [
                Box(7, 0.2f, 5).Paint(Surfaces.Planks),
                Drum(0.15f, 4).Paint(Palette.Brown).At(3.4f, -1.2f, 2.4f).MirrorX(),
            ],
            new Vector3(0, 0.5f, -1)
        );

        scene.Add("Outlined", new Vector3(-2, 1.1f, -1)).Show(CratePile.Crate).SceneObject.Add(new Outline());
        scene.Add("Selected", new Vector3(-0.5f, 1.1f, -1)).Show(CratePile.Crate).Highlight = new Color(1, 0, 0);
        Show(scene, Ball(0.5f).Paint(Surfaces.Steel), new Vector3(1, 1.1f, -1));
        Show(scene, Box(1, 1, 1).Paint(Surfaces.Glass), new Vector3(2.4f, 1.1f, -1));
    }
}
