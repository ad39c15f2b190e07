using Brindlecove.Content.Settings;

namespace Brindlecove.Gallery.Scenes;

/// <summary>Everything in the catalogue, side by side and facing the camera.</summary>
internal sealed class PropShelves : Exhibit
{
    private const int PerRow = 8;
    private const float Spacing = 1.9f;

    protected override void Build(Scene scene)
    {
        scene.Add("Ground").Collide(Shapes.Block(200, 1, 200).At(0, -0.5f, 0));
        AddGround(scene);
        AddCamera(scene, new Vector3(0, 4.5f, -7), new Vector3(0, 0, 2));
        foreach (var (i, entry) in CatalogueList.Entries.Index())
            scene.Place(entry, new Vector3(i % PerRow - (PerRow - 1) / 2f, 0, i / PerRow * 1.6f) * Spacing, yaw: 200);
    }
}
