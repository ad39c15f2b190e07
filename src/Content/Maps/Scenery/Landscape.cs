using Brindlecove.Content.Art;

namespace Brindlecove.Content.Maps.Scenery;

public static class Landscape
{
    /// <summary>Gives an outdoor map's scenery a child for each district, for the ground and for the horizon.</summary>
    public static void AddLandscape(
        this SceneObject scenery,
        IReadOnlyDictionary<string, Model> districts,
        Model ground,
        Model horizon
    )
    {
        foreach (var (name, model) in districts)
            scenery.AddChild(name).Solid(model);

        var floor = scenery.AddChild("Ground");
        floor.Layer = Layers.Ground;
        floor.Collide(ground.Shape);
        floor.Show(ground).CastsShadow = false;

        scenery.AddChild("Horizon").Show(horizon).CastsShadow = false;
    }
}
