/*
 * Builds a deck that carries riders between two stops, with one button aboard and one at each end.
 * All three go through Send, which alone starts a move and keeps the state that stops moves from
 * overlapping.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Game.World.Lifts;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Contraptions;

public static class Lifts
{
    private const float Half = 2;

    private static readonly Plot Deck = new(-Half, -Half, Half, Half);
    private static readonly CallButton Go = new("GO");
    private static readonly CallButton Call = new("CALL");
    private static readonly Model Post = new(() => Block(0.14f, 1.3f, 0.14f).On(0, 0, 0).Paint(Surfaces.Iron));

    /// <summary>
    /// Only the two x sides have railings, since riders walk on and off at the z ends.
    /// </summary>
    private static readonly Model Platform = new(() =>
        [
            Deck.Fill(-0.35f, 0).Paint(Surfaces.Hazard).Solid(),
            Deck.Grown(-0.3f).Fill(0, 0.02f).Paint(Surfaces.Planks),
            Structures.Railing(0, Palette.Yellow, (1.9f, -1.9f), (1.9f, 1.9f)).MirrorX(),
            Cone(0.3f, 0.5f, 0.55f, sides: 8).At(1.3f, -0.6f, 1.3f).Around(4).Paint(Palette.Sky.Glowing),
        ]
    );

    /// <summary>A deck 4 m square that shuttles between two stops: one is entered from -z, the other left towards +z.</summary>
    public static LiftPlatform AddLift(this Scene scene, Vector3 near, Vector3 far)
    {
        var deck = scene.Add("Lift", near).AsFixture();
        deck.Solid(Platform);
        var lift = deck.Add(
            new LiftPlatform
            {
                MovementSpeed = 6,
                Waypoints = [scene.Add("Near stop", near), scene.Add("Far stop", far)],
                TriggerArea = deck.AddChild("Riders").MakeTrigger(Deck.Volume(0, 2.5f)).Add<RiderArea>(),
            }
        );

        // The stop is where the deck was last sent, set on departure and not on arrival. It starts
        // at 0 because the deck is placed at near. Each lift has its own pair, held by its
        // buttons' actions.
        var (stop, freeAt) = (0, 0f);
        AddPost(deck, Go, new Spot(1.2f, 0, 1.6f, yaw: 195), () => Send(1 - stop));
        AddPost(lift.Waypoints[0], Call, new Spot(-2.6f, 0, -2.6f, yaw: 180), () => Send(0));
        AddPost(lift.Waypoints[1], Call, new Spot(-2.6f, 0, 2.6f), () => Send(1));
        return lift;

        // Two moves at once would fight over the deck.
        void Send(int to)
        {
            // A press that comes too early is dropped, not queued. With stops 18 m apart at speed
            // 6, the deck is busy for 3 seconds plus the delay before it moves.
            if (to == stop || Time.Now < freeAt)
                return;
            (stop, freeAt) = (to, Time.Now + lift.DelayBeforeMove + Vector3.Distance(near, far) / lift.MovementSpeed);
            SoundSource.PlayAt(Jingles.Notice, deck.Position);
            lift.MoveTo(to);
        }
    }

    /// <summary>
    /// The spot is at ground level in the parent's space. The plate's centre is raised to 1.6, so
    /// its lower edge at about 1.18 overlaps the top of the 1.3 m post.
    /// </summary>
    private static void AddPost(SceneObject parent, CallButton button, Spot foot, Action press)
    {
        parent.AddChild("Post", foot.Position).Show(Post);
        button.AddTo(parent, foot with { Position = foot.Position + Vector3.Up * 1.6f }, press);
    }
}
