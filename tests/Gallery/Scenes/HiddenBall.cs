namespace Brindlecove.Gallery.Scenes;

/// <summary>
/// A block that is always in view and a ball that is hidden from the third frame to the four hundredth, while the
/// scene keeps hold of it all along.
/// </summary>
internal sealed class HiddenBall : Exhibit
{
    protected override void Build(Scene scene)
    {
        AddCamera(scene, new Vector3(0, 0, -6), Vector3.Zero).Backdrop = Backdrop.Color;
        Show(scene, Shapes.Block(1, 1, 1).Paint(Palette.Blue), new Vector3(-1.5f, 0, 0));
        var ball = Show(scene, Shapes.Ball(1).Paint(Palette.Red), new Vector3(1.5f, 0, 0));
        EveryFrame(scene, () => ball.SceneObject.SetActive(Time.Frame is < 3 or >= 400));
    }
}
