using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Creatures.Figures;

/// <summary>A pair of eyes with their brows. They blink, and are crossed out while their owner lies limp.</summary>
public sealed class Eyes
{
    public const string Name = "Eyes";

    /// <summary>Of the right one, from the middle of the head.</summary>
    public Vector3 Place { get; init; } = new(0.1f, 0.05f, 0.235f);

    public float Size { get; init; } = 0.065f;

    public Surface White { get; init; } = Palette.White.Glossy;

    /// <summary>The slant of the brows in degrees: fierce above 0, and worried below.</summary>
    public float Frown { get; init; }

    public Color Brows { get; init; } = Palette.Ink;

    private Model Open =>
        field ??= new(() =>
            Pair(
                Ball(Size, sides: 10).Scale(1, 1.1f, 0.6f).Paint(White),
                Ball(Size * 0.5f, sides: 8)
                    .Scale(1, 1.1f, 0.6f)
                    .At(-Size * 0.12f, 0, Size * 0.42f)
                    .Paint(Palette.Ink.Glossy),
                Block(Size * 2.3f, Size * 0.55f, Size)
                    .Roll(Frown)
                    .At(0, Size * (Frown > 0 ? 1 : 1.5f), Size * 0.2f)
                    .Paint(Brows)
            )
        );

    private Model Crossed =>
        field ??= new(() =>
            Pair(
                Ball(Size * 1.1f, sides: 10).Scale(1, 1, 0.5f).Paint(Palette.White),
                Block(Size * 2, Size * 0.42f, Size * 0.5f).Roll(45).MirrorX().At(0, 0, Size * 0.4f).Paint(Palette.Ink)
            )
        );

    /// <param name="middle">Of the head, from its joint.</param>
    public void AddTo(SceneObject head, Vector3 middle) =>
        head.Add(new Swoon(head.AddChild(Name, middle + Place with { X = 0 }).Show(Open), Crossed.Mesh));

    private Shape Pair(params ReadOnlySpan<Shape> eye) => Group(eye).Yaw(16).At(Place.X, 0, 0).MirrorX();
}
