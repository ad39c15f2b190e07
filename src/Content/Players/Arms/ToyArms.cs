using Brindlecove.Content.Art;
using Brindlecove.Engine.Animation;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Players.Arms;

/// <summary>The builder's own arms: orange sleeves, wooden joints and white work gloves.</summary>
public static class ToyArms
{
    private const float Bone = 0.44f;

    /// <summary>From the wrist back: short, or seen from behind the right hand it fills a corner of the view.</summary>
    private const float Cuff = 0.034f;

    /// <summary>Not quite white, or the sun would leave it no shading.</summary>
    private static readonly Color Cotton = Palette.White.Darker(0.15f);

    /// <summary>From the middle of what the right fist is closed on.</summary>
    public static readonly Vector3 Wrist = new(0.022f, -0.014f, -0.066f);

    private static readonly Model UpperArm = new(() =>
        Group(Palette.Orange, Limb(0, 0.055f, Bone, 0.052f), Ball(0.056f).At(0, 0, Bone))
    );

    private static readonly Model Forearm = new(() =>
        [
            Limb(0, 0.052f, Bone - 0.13f, 0.043f).Paint(Palette.Orange),
            Drum(0.048f, 0.035f, sides: 14).AlongZ().At(0, 0, Bone - 0.125f).Paint(Palette.Orange.Lighter(0.3f)),
            Limb(Bone - 0.12f, 0.033f, Bone - 0.02f, 0.027f).Paint(Palette.Wood.Lighter(0.3f)),
            Lathe([(0.029f, Cuff / 2), (0.031f, 0), (0.035f, -Cuff / 3), (0.038f, -Cuff / 2)], sides: 14)
                .AlongZ()
                .At(0, 0, Bone - Cuff / 2)
                .Paint(Cotton),
            Ring(0.037f, 0.009f, sides: 14).AlongZ().At(0, 0, Bone - Cuff).Paint(Palette.Blue),
        ]
    );

    /// <summary>Closed on an upright handle about 4 cm thick.</summary>
    private static readonly Model RightGlove = new(() =>
        Group(
                Cotton,
                Ball(0.031f, sides: 12).At(Wrist),
                Box(0.032f, 0.082f, 0.082f, bevel: 0.013f).Yaw(8).At(0.029f, -0.002f, -0.018f),
                Box(0.008f, 0.05f, 0.045f, bevel: 0.003f).Yaw(8).At(0.046f, -0.002f, -0.018f).Paint(Palette.Blue),
                Finger(new(0.032f, 0, 0.016f), new(0.018f, 0, 0.037f), new(-0.01f, 0, 0.037f), new(-0.025f, 0, 0.02f))
                    .Row(4, y: 0.0205f),
                Finger(new(0.014f, 0.016f, -0.05f), new(-0.019f, 0.032f, -0.034f), new(-0.03f, 0.042f, 0.002f)),
                Ball(0.021f, sides: 12).At(0.004f, 0.012f, -0.046f)
            )
            .At(-Wrist)
    );

    private static readonly Model LeftGlove = new(() => RightGlove.Shape.Scale(-1, 1, 1));

    /// <summary>Adds an arm, out of sight until it is given something to hold.</summary>
    public static TwoBoneLimb AddArm(this SceneObject chest, Vector3 shoulder)
    {
        var upper = chest.AddChild("Upper arm", shoulder);
        var fore = upper.AddChild("Forearm", Vector3.Forward * Bone);
        var hand = fore.AddChild("Hand", Vector3.Forward * Bone);
        upper.Show(UpperArm);
        fore.Show(Forearm);
        hand.Show(shoulder.X > 0 ? RightGlove : LeftGlove);
        upper.SetActive(false);
        return new TwoBoneLimb(upper, fore, hand);
    }

    private static Shape Limb(float from, float radius, float to, float endRadius) =>
        Rod(Vector3.Forward * from, Vector3.Forward * to, radius, endRadius, sides: 14);

    private static Shape Finger(params Vector3[] joints) =>
        [Pipe(0.0115f, joints), Ball(0.0118f, sides: 8).At(joints[^1])];
}
