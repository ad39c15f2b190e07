namespace Brindlecove.Gallery.Scenes;

/// <summary>
/// Shows a new mesh and a new texture every frame, and lets go of the old ones. A second camera draws a picture of its
/// own in the first frames only.
/// </summary>
internal sealed class Churn : Exhibit
{
    protected override void Build(Scene scene)
    {
        AddCamera(scene, new Vector3(0, 0, -4), Vector3.Zero).Backdrop = Backdrop.Color;
        var once = AddCamera(
            scene,
            new Vector3(0, 0, -4),
            Vector3.Zero,
            new Camera { Target = new CameraTexture(96, 96) }
        );
        var renderer = Show(scene, Shapes.Ball(1).Paint(Palette.Red));
        EveryFrame(
            scene,
            () =>
            {
                renderer.Mesh = new Model(() => Shapes.Lump(1, seed: Time.Frame).Paint(Palette.Red)).Mesh;
                renderer.Material = new Material { Texture = new PixelTexture(4, 4).Paint(_ => Color.White) };
                Stage.ReleaseUnusedAssets();
                once.Enabled = Time.Frame < 3;
            }
        );
    }
}
