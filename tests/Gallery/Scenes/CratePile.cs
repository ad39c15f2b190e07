/*
 * Drops 40 solid crates, each turned at random, onto a paved yard. The crate model is shared with
 * the scenes that show copies of it.
 */
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Gallery.Scenes;

/// <summary>Crates that fall in a heap.</summary>
internal sealed class CratePile : Exhibit
{
    private const int Count = 40;

    public static readonly Model Crate = new(() =>
        [
            Box(1, 1, 1).Solid().Unseen(),
            Block(0.9f, 0.9f, 0.9f).Paint(Surfaces.Planks),
            Group(
                Palette.Wood.Darker(0.18f),
                Box(0.14f, 1, 0.14f).At(0.43f, 0, 0.43f).Around(4),
                Box(0.72f, 0.14f, 0.14f).At(0, 0.43f, 0.43f).Around(4).MirrorY()
            ),
        ]
    );

    protected override void Build(Scene scene)
    {
        AddCamera(scene, new Vector3(0, 3.2f, -10), new Vector3(0, 2, 0));
        AddGround(scene);
        scene.Add("Yard", new Vector3(0, -0.45f, 0)).Solid(Box(14, 1, 12), Surfaces.Paving);

        for (var i = 0; i < Count; i++)
        {
            // Four to a layer, in ten layers: crate 7 starts at (0.9, 2.8, 1.8). The spacing of
            // 1.8 exceeds a unit cube's diagonal of about 1.73, so no turn makes neighbours
            // overlap.
            var crate = scene.Add("Crate", new Vector3(i % 2 * 1.8f - 0.9f, 1 + i / 4 * 1.8f, i / 2 % 2 * 1.8f));
            crate.Rotation = Rand.Rotation;
            crate.Solid(Crate, mass: 20);
        }
    }
}
