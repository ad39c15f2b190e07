using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Characters.PlacingTool;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Players;

/// <summary>
/// The placing tool's aim, looks and sounds. The aim leaves from low on the right, by the hand, a little above the view,
/// and bends gently down, so that a small move of the mouse carries the end of it from the feet to a good stone's throw
/// away. Seen a little from the side, its bend shows even when it is aimed high.
/// </summary>
public static class PlacingKit
{
    private const float EffectSeconds = 1.2f;

    private static readonly Color Beam = Palette.Teal.Lighter(0.25f);

    private static readonly Material Chevrons = Ribbon.Translucent with
    {
        IsTwoSided = true,
        Texture = new PixelTexture(32, 64) { Repeats = true }.Paint(Chevron),
    };

    private static readonly Model Marker = new(() =>
        Group(
                Palette.White.Glowing,
                Ball(0.07f),
                Ring(0.24f, 0.035f, 20),
                Block(0.04f, 0.03f, 0.14f).At(0, 0, 0.32f).Around(4)
            )
            .Scale(0.4f)
    );

    private static readonly SpawnEffectData Landing = Effect(
        "Placed",
        puff =>
        {
            puff.Add(
                Emitters.Cloud(16, size: 0.32f, reach: 0.6f, EmitterShape.Ring(0.6f, lift: 10).Upwards, Palette.White)
            );
            puff.AddChild("Ripple", Vector3.Up * 0.08f)
                .Add(Emitters.Flash(ParticleLook.Ripple, size: 3.2f, seconds: 0.35f, Beam));
        }
    );

    private static readonly SpawnEffectData Lifting = Effect(
        "Lifted",
        stars =>
            stars
                .AddChild("Stars", Vector3.Up * 0.5f)
                .Add(Emitters.Stars(14, size: 0.35f, speed: 6, Beam, Palette.White))
    );

    private static readonly SpawnEffectData Vanishing = Effect(
        "Deleted",
        poof => FlourishEffects.Poof.Spawn(poof).LocalPosition = Vector3.Up * 0.5f
    );

    public static void AddPlacingTool(this SceneObject player, float eyeHeight)
    {
        var marker = player.AddChild("Aim marker");
        marker.Show(Marker).CastsShadow = false;
        marker.SetActive(false);

        player.Add(
            new PlayerObjectPlaceHelper
            {
                StartPos = new Vector3(0.18f, eyeHeight - 0.5f, 0.45f),
                StartAngle = 8,
                TraceSegmentAngleDown = 4,
                TraceSegmentWidth = 0.06f,
                Arc = AddArc(player.AddChild("Arc")),
                EndDummy = marker,
                PickUpSound = SoundTable.Lift,
                DeleteSound = SoundTable.Delete,
                PlaceEffect = Landing,
                PickUpEffect = Lifting,
                DeleteEffect = Vanishing,
            }
        );
    }

    private static PlacingArc AddArc(SceneObject arc)
    {
        var strip = new MeshRenderer
        {
            Mesh = new Mesh(),
            Material = Chevrons,
            CastsShadow = false,
            Enabled = false,
        };
        return arc.Add(new PlacingArc { Strip = arc.Add(strip) });
    }

    // Across the strip, then along it.
    private static Color Chevron(Vector2 at)
    {
        var aside = MathF.Abs(at.X - 0.5f) * 2;
        var isMark = float.Repeat(at.Y + aside * 0.25f, 1) < 0.4f;
        return (isMark ? Palette.White : Beam).WithAlpha(0.9f * float.Share(1, 0.8f, aside));
    }

    private static SpawnEffectData Effect(string name, Action<SceneObject> recipe) =>
        new(new Template(name, recipe), EffectSeconds);
}
