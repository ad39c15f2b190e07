/*
 * Sets up a curving row of dominoes and a spring-mounted glove that knocks over the first. The
 * stand and glove have separate kinematic bodies, so the glove can move alone and is not pushed
 * back by what it hits. Using the kiosk calls Punch, which slides the glove out and leaves it
 * there.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Props;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Interaction;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Amusements;

/// <summary>A winding row of dominoes, and a boxing glove that has one punch in it.</summary>
public static class DominoRun
{
    private const int Count = 13;
    private const float Gap = 1;
    /// <summary>
    /// At rest the glove's front is at about 0.95, and this brings it to 1.85, past the first
    /// domino at 1.5.
    /// </summary>
    private const float Stroke = 0.9f;

    private static readonly Vector3 GloveRest = new(0, 1.45f, 0.55f);
    private static readonly Kiosk Post = new("TOPPLE", Palette.Purple);

    private static readonly Model Stand = new(() =>
        [
            Taper(1, 1.1f, 1.2f, 0.5f, 0.7f).On(0, 0, -0.3f).Paint(Surfaces.Hazard).Solid(),
            Box(0.7f, 0.7f, 1.2f, 0.1f).At(0, 1.45f, -0.35f).Paint(Palette.Purple).Solid(),
        ]
    );

    /// <summary>
    /// The rings trail behind the glove as its spring. At rest they are hidden in the stand's box,
    /// and the punch draws them out.
    /// </summary>
    private static readonly Model Glove = new(() =>
        Group(
            Palette.Red.Glossy,
            Ball(0.3f).At(0, 0, 0.1f).Solid(),
            Ball(0.14f).Scale(1, 1, 1.4f).At(0.26f, -0.05f, 0.08f),
            Drum(0.2f, 0.2f).AlongZ().At(0, 0, -0.2f).Paint(Palette.White),
            Ring(0.1f, 0.04f).AlongZ().Row(9, z: 0.11f).At(0, 0, -0.78f).Paint(Surfaces.Steel)
        )
    );

    /// <summary>The glove stands on the spot, and the run leads off the way that it faces.</summary>
    public static void AddDominoRun(this Scene scene, Spot spot)
    {
        var stand = scene.Add("Domino run", spot.Position);
        stand.Rotation = spot.Rotation;
        stand.Solid(Stand);
        stand.Add(new Body { IsKinematic = true });
        stand.Add<CollisionCollector>();

        var glove = stand.AddChild("Glove", GloveRest);
        glove.Solid(Glove);
        glove.Add(new Body { IsKinematic = true });
        Post.AddTo(stand, new Vector3(2, 0, 0.5f), new InteractionObject { OnEndEvent = () => Punch(glove) });

        var place = stand.PointToWorld(Vector3.Forward * 1.5f);
        for (var i = 0; i < Count; i++)
        {
            // One full sine wave over the run: the heading swings up to 24 degrees one way, then
            // as far the other, and the two halves cancel out sideways. Domino 0 faces straight
            // ahead.
            var yaw = spot.Yaw + 24 * MathF.Sin(i * MathF.Tau / Count);
            scene.Place(Toys.Domino, place, yaw);
            // Steps along the heading just used, so each domino faces the next one.
            place += Quaternion.Yaw(yaw) * Vector3.Forward * Gap;
        }
    }

    private static void Punch(SceneObject glove)
    {
        // The target is reckoned from the rest position and not from where the glove is, so a
        // repeated call cannot push it any further.
        glove.TweenLocalPosition(GloveRest + Vector3.Forward * Stroke, seconds: 0.3f);
        FlourishEffects.Confetti.PlayAt(glove.Position);
        SoundSource.PlayAt(FairSounds.Boing, glove.Position);
    }
}
