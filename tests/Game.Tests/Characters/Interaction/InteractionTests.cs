/*
 * Checks what looking at an object does, played out on a flat map where a post two metres ahead
 * carries the interaction object under test. StartBefore builds that scene, each test then moves
 * time, view or player, and the callbacks made by Use append their names to _uses. The order and
 * number of uses can then be read from that one list, which starts empty because xUnit makes a new
 * instance for each case.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Characters.Looking;

namespace Brindlecove.Game.Tests.Characters.Interaction;

public sealed class InteractionTests
{
    private readonly List<string> _uses = [];

    [Fact]
    public void Looking_for_five_seconds_fills_the_ring_and_fires_once_and_looking_away_starts_again()
    {
        var thing = new InteractionObject { OnEndEvent = Use("once") };
        using var game = StartBefore(thing);
        var ring = game.Hud.InteractionObjectHud!;

        game.Wait(4.8f).Look(right: 90).Frames(2);
        Assert.False(ring.ProcessView.IsActive);

        // Had the 4.8 seconds before looking away been kept, the ring would have fired by now; a
        // fill of 0.8 after four seconds shows the count began again from zero.
        game.Look(right: -90).Wait(4);
        Assert.True(ring.ProcessView.IsActive && thing.SceneObject.Require<Outline>().Enabled);
        Assert.Equal(0.8f, ring.ProcessImage.Fill, tolerance: 0.02f);
        Assert.Empty(_uses);

        // Eleven seconds in all would be enough for a second round of five, so a repeat would show
        // up as another entry.
        game.Wait(7);
        Assert.Equal(["once"], _uses);
        Assert.False(ring.ProcessView.IsActive || thing.SceneObject.Require<Outline>().Enabled);
    }

    [Theory]
    [InlineData(false, "ab")]
    [InlineData(true, "abab")]
    public void An_object_with_a_list_works_through_it_with_a_rest_after_each_use(bool isCycled, string expected)
    {
        using var game = StartBefore(
            new InteractionObjectExt
            {
                InteractionTime = 0.2f,
                Cycled = isCycled,
                OnEndEvents = [Use("a"), Use("b")],
            }
        );

        // Four uses of 0.2 seconds take 0.8, which leaves 3.6 for the three rests between them;
        // without rests the cycled list would run far past "abab".
        game.Wait(4.4f);

        Assert.Equal(expected, string.Concat(_uses));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, -5)]
    public void Nothing_comes_of_looking_at_a_locked_object_or_from_too_far(bool isLocked, float standingAt)
    {
        var thing = new InteractionObject { InteractionTime = 0.5f, OnEndEvent = Use("once") };
        using var game = StartBefore(thing);
        if (isLocked)
            thing.EcsEntity.Set<LockPlayerInteractionObject>();

        game.StandAt(new Spot(0, 0, standingAt)).Wait(1);

        Assert.Empty(_uses);
        // From seven metres off the outline still lights although nothing is used, whereas a lock
        // keeps both from happening.
        Assert.Equal(!isLocked, thing.SceneObject.Require<Outline>().Enabled);
    }

    [Fact]
    public void The_look_passes_through_clutter_and_after_a_miss_keeps_only_its_last_hit()
    {
        var thing = new InteractionObject();
        using var game = StartBefore(
            thing,
            scene => scene.AddBlock(new(-1, 0, 1), new(1, 3, 1.2f)).Layer = Layers.Props
        );
        // Reads the component anew at each call, so the checks after the turn see what the last
        // raycast left there.
        CameraRaycastData Look() => game.Shared.PlayerEntity.Get<CameraRaycastData>();
        Assert.Equal(thing.EcsEntity, Look().Entity);

        game.Look(up: 60).Frames(2);

        Assert.False(Look().WasHit || Look().Entity.IsValid);
        // The old hit outlives the miss, so RaycastHit means something current only while WasHit
        // is true.
        Assert.Same(thing.SceneObject, Look().RaycastHit.SceneObject);
    }

    private static Playthrough StartBefore(InteractionObject thing, Action<Scene>? more = null) =>
        Playthrough.OnFlatMap(scene =>
        {
            var post = scene.AddBlock(new(-0.5f, 0, 2), new(0.5f, 3, 3));
            post.Add(new SphereCollider { Radius = 4, IsTrigger = true });
            post.Add<Outline>();
            post.Add(thing);
            more?.Invoke(scene);
        });

    private Action Use(string name) => () => _uses.Add(name);
}
