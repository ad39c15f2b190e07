/*
 * Lays the catalogue out on the ground in rows of ten, each row further from the camera, and
 * scales each prop by its own bounds so that large and small ones can be compared.
 */
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Placing;

namespace Brindlecove.Gallery.Scenes;

/// <summary>Everything in the catalogue, all brought to one size and facing the camera.</summary>
internal sealed class PropShelves : Exhibit
{
    private const int PerRow = 10;
    private const float Spacing = 1.4f;

    protected override void Build(Scene scene)
    {
        AddGround(scene);
        AddCamera(scene, new Vector3(0, 13, -18), new Vector3(0, 0, 4.6f), new Camera { FieldOfView = 22 });
        foreach (var (i, entry) in CatalogueList.Entries.Index())
        {
            // Entry 13 is fourth in the second row: x = (3 - 4.5) * 1.4 = -2.1 and z = 1.7 * 1.4 =
            // 2.38.
            var place = new Vector3(i % PerRow - (PerRow - 1) / 2f, 0, i / PerRow * 1.7f) * Spacing;
            var prop = scene.Place(entry, place, yaw: 205);
            var size = entry.Read<ObjectPlaceHelper>().Bounds.Size;
            // The largest extent becomes 1.1, with height counted at 85%: a prop 2 high and 1 wide
            // is scaled by 1.1 / 1.7, or about 0.65.
            prop.LocalScale = new Vector3(1.1f / Math.Max(size.Y * 0.85f, Math.Max(size.X, size.Z)));
            prop.Find<Body>()?.IsKinematic = true;
        }
    }
}
