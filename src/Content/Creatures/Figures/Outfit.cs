using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Creatures.Figures;

/// <summary>What a two-legged figure wears and carries. Whatever is not given a surface has that of its neighbour.</summary>
public sealed record Outfit
{
    public required Surface Skin { get; init; }

    public required Surface Shirt { get; init; }

    public required Surface Trousers { get; init; }

    public Surface? Sleeves { get; init; }

    public Surface? Forearms { get; init; }

    public Surface? Gloves { get; init; }

    public Surface? Shins { get; init; }

    public Surface Boots { get; init; } = Palette.Brown;

    /// <summary>The nose, the mouth, the ears and the hat, about the middle of the head.</summary>
    public Shape OnHead { get; init; } = [];

    /// <summary>About the middle of the chest.</summary>
    public Shape OnChest { get; init; } = [];

    /// <summary>About the belt.</summary>
    public Shape OnHips { get; init; } = [];

    /// <summary>About the middle of the hand, which hangs down. What is to point along the arm points down too.</summary>
    public Shape InRightHand { get; init; } = [];

    /// <inheritdoc cref="InRightHand"/>
    public Shape InLeftHand { get; init; } = [];
}

/// <summary>An outfit cut to a build: one model for each limb, with its joint at the origin.</summary>
internal sealed class Limbs(Build build, Outfit outfit)
{
    private const int Sides = 8;

    public Model Hips { get; } =
        new(() =>
            [
                Ball(build.Waist, sides: 12).Scale(1.04f, 0.8f, Build.Flatness).Paint(outfit.Trousers),
                Ball(build.Waist * Build.Flatness).Unseen(),
                outfit.OnHips.At(build.ChestJoint),
            ]
        );

    public Model Chest { get; } =
        new(() =>
        {
            var (waist, chest, top) = (build.Waist, build.Chest, build.Neck.Y);
            return
            [
                Lathe(
                        [
                            (waist * 1.04f, -0.05f),
                            (chest, top * 0.5f),
                            (chest, top * 0.75f),
                            (chest * 0.75f, top * 0.95f),
                            (chest * 0.3f, top * 1.04f),
                        ],
                        12
                    )
                    .Scale(1, 1, Build.Flatness)
                    .Paint(outfit.Shirt),
                Block(chest * 1.7f, top * 0.9f, chest * 1.8f * Build.Flatness).At(0, top / 2, 0).Unseen(),
                outfit.OnChest.At(0, top / 2, 0),
            ];
        });

    public Model Head { get; } =
        new(() => Group(outfit.Skin, Ball(build.Head, sides: 14).Solid(), outfit.OnHead).At(build.HeadMiddle));

    public Model Arm { get; } = new(() => Segment(build.ArmGirth, build.Arm / 2).Paint(outfit.Sleeves ?? outfit.Shirt));

    public Model RightForearm { get; } = new(() => Forearm(build, outfit, outfit.InRightHand));

    public Model LeftForearm { get; } = new(() => Forearm(build, outfit, outfit.InLeftHand));

    public Model Thigh { get; } = new(() => Segment(build.LegGirth, build.Leg / 2).Paint(outfit.Trousers));

    public Model Shin { get; } =
        new(() =>
        {
            var boot = MathF.Max(build.LegGirth * 2.2f, 0.19f);
            return
            [
                Segment(build.LegGirth * 0.9f, build.Leg / 2 - 0.12f).Paint(outfit.Shins ?? outfit.Trousers),
                Taper(boot, 0.15f, boot * 1.65f, boot * 0.92f, boot * 1.25f, shift: -boot * 0.15f, bevel: 0.04f)
                    .On(0, -build.Leg / 2, boot * 0.3f)
                    .Paint(outfit.Boots),
                Ball(0.11f).On(0, -build.Leg / 2, 0.03f).Unseen(),
            ];
        });

    private static Shape Forearm(Build build, Outfit outfit, Shape held) =>
        [
            Segment(build.ArmGirth * 0.92f, build.Arm / 2).Paint(outfit.Forearms ?? outfit.Sleeves ?? outfit.Shirt),
            Group(outfit.Gloves ?? outfit.Skin, Ball(build.Hand, sides: 10).Solid(), held).At(0, -build.Arm / 2, 0),
        ];

    private static Shape Segment(float girth, float length) =>
        Capsule(girth, length + 2 * girth, Sides).At(0, -length / 2, 0).Solid();
}
