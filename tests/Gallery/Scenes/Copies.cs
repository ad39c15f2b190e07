/*
 * Shows one crate, or a thousand in the subclass, each tinted a little differently.
 */
namespace Brindlecove.Gallery.Scenes;

internal class OneCopy : Exhibit
{
    protected virtual int Count => 1;

    protected override void Build(Scene scene)
    {
        AddGround(scene);
        AddCamera(scene, new Vector3(0, 22, -24), new Vector3(0, 0, 12));
        for (var i = 0; i < Count; i++)
        {
            // Rows hold 32. The shift by 16 puts the first crate near the middle, at x = 0.6,
            // instead of at -25.
            var copy = scene.Add("Crate", new Vector3((i + 16) % 32 * 1.6f - 25, 0.5f, i / 32 * 1.6f));
            copy.Show(CratePile.Crate).Tint = Color.White.Darker(Rand.Range(0, 0.3f));
        }
    }
}

internal sealed class ThousandCopies : OneCopy
{
    protected override int Count => 1000;
}
