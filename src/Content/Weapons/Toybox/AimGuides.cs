using Brindlecove.Content.Art;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Weapons.Aiming;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Weapons.Toybox;

/// <summary>What shows where a launcher's shot will go.</summary>
internal static class AimGuides
{
    public static readonly Template Arc = Guide("Arc", Palette.White.WithAlpha(0.9f));
    public static readonly Template Fan = Guide("Fan", Palette.Yellow.WithAlpha(0.3f));

    private static readonly Material Film = Ribbon.Translucent with { IsTwoSided = true };

    private static readonly Model Bubble = new(() =>
        [
            Ball(1, sides: 32).Paint(Palette.Orange.WithAlpha(0.2f).Glowing),
            Ring(1, 0.03f, sides: 40).At(0, 0.015f, 0).Paint(Palette.Orange.Glowing),
            Ball(0.035f, sides: 12).Paint(Palette.White.Glowing),
        ]
    );

    private static Template Guide(string name, Color tint) =>
        new(
            name,
            guide =>
            {
                var blast = guide.AddChild("Blast");
                blast.Show(Bubble).CastsShadow = false;
                var path = guide.Add(
                    new MeshRenderer
                    {
                        Mesh = new Mesh(),
                        Material = Film,
                        Tint = tint,
                        CastsShadow = false,
                    }
                );
                guide.Add(
                    new ProjectileTrajectoryDrawer
                    {
                        SegmentLenght = 0.5f,
                        SegmentWidth = 0.06f,
                        MeshRenderer = path,
                        DamageRadiusView = blast,
                    }
                );
            }
        );
}
