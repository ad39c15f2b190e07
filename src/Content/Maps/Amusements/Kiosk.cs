/*
 * Builds the small post from which an amusement is worked and hangs it on that amusement as a
 * child. The constructor's title and colour shape the model, and AddTo puts the model, a trigger
 * sphere and the caller's interaction on one child object, so the caller alone decides what using
 * the post does.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Interaction;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Amusements;

/// <summary>
/// The post with an eye from which an amusement is started, low enough to watch over. It faces whoever looks along +z.
/// </summary>
internal sealed class Kiosk(string title, Color color)
{
    private const float Range = 5;

    /// <summary>
    /// Modelled facing +z, then shrunk to 0.7 and turned about, so heights here are before scaling:
    /// the eye at 1.33 ends up at 0.93. The word and the eye sit at z = 0.13, the front face of the
    /// 0.26 deep panel.
    /// </summary>
    private readonly Model _post = new(() =>
        Group(
                color,
                Box(0.9f, 0.14f, 0.6f).On(0, 0, 0).Paint(Palette.White),
                Taper(0.6f, 0.7f, 0.4f, 0.4f, 0.25f).On(0, 0.1f, 0).Solid(),
                Box(1.1f, 0.95f, 0.26f, 0.08f).On(0, 0.7f, 0).Solid(),
                Group(
                        Ball(0.2f, 16).Scale(1.7f, 1, 0.3f).Paint(Palette.White),
                        Ball(0.15f, 16).Scale(1, 1, 0.3f).At(0, 0, 0.03f).Paint(Palette.Sky.Glowing),
                        Ball(0.08f).Scale(1, 1, 0.3f).At(0, 0, 0.06f).Paint(Palette.Ink)
                    )
                    .At(0, 1.33f, 0.13f),
                Lettering.Word("LOOK", 0.17f).At(0, 0.93f, 0.13f).Paint(Palette.White),
                Lettering.Board(title, 0.16f, Palette.Ink).On(0, 1.63f, 0).Solid()
            )
            .Scale(0.7f)
            .Yaw(180)
    );

    public void AddTo(SceneObject amusement, Vector3 place, InteractionObject use)
    {
        var post = amusement.AddChild(title, place);
        post.Solid(_post);
        // The range is 5 world units for an unscaled amusement, as the 0.7 applies to the model's
        // shape and not to this object.
        post.Add(new SphereCollider { Radius = Range, IsTrigger = true });
        post.Add<Outline>();
        post.Add<CollisionCollector>();
        post.Add(use);
    }
}
