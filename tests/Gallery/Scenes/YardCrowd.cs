using Brindlecove.Content.Maps.Yard;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Placing;

namespace Brindlecove.Gallery.Scenes;

/// <summary>A thousand props from the whole catalogue, a metre each, on the Yard's lawn and all in view.</summary>
internal sealed class YardCrowd : Exhibit
{
    private const int Count = 1000;
    private const int PerRow = 40;
    private const float Spacing = 1.2f;

    protected override void Build(Scene scene)
    {
        scene.Place(YardScenery.Template);
        var start = YardPlaces.Spawn.Position;
        AddCamera(scene, start + new Vector3(0, 9, -4), start + new Vector3(0, 0, 16));

        // The catalogue also sells tools, which are not props.
        Template[] entries =
        [
            .. CatalogueList.Entries.Where(entry =>
                entry.Prototype.FindInChildren<ObjectPlaceHelper>(includeInactive: true) is not null
            ),
        ];
        for (var i = 0; i < Count; i++)
        {
            var entry = entries[i % entries.Length];
            var place = start + new Vector3((i % PerRow - (PerRow - 1) / 2f) * Spacing, 0, 4 + i / PerRow * Spacing);
            var prop = scene.Place(entry, place, yaw: 37 * i);
            var size = entry.Read<ObjectPlaceHelper>().Bounds.Size;
            prop.LocalScale = new Vector3(1 / Math.Max(size.Y, Math.Max(size.X, size.Z)));
            prop.Find<Body>()?.IsKinematic = true;
        }
    }
}
