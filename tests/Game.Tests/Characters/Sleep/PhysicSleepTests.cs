/*
 * Checks that sleeping props stay put until a growing trigger sphere touches them. Nothing lies
 * beneath the props, so one that wakes gives itself away by falling, and by its change of layer.
 */
using Brindlecove.Content.Props;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Sleep;

namespace Brindlecove.Game.Tests.Characters.Sleep;

public sealed class PhysicSleepTests
{
    private static readonly Template Waker = new(
        "Waker",
        waker =>
        {
            var reach = waker.Add(new SphereCollider { IsTrigger = true });
            waker.Add(new PhysicSleepPlayerComponent { CheckCollider = reach, StartRadius = 1 });
            waker.Add<CollisionCollector>();
        }
    );

    /// <summary>
    /// The sphere starts with radius 1 at the origin. After 0.5 s it must not have reached the
    /// boulder at 10; after 3.5 s it must have, with the one at 25 still out of reach.
    /// </summary>
    [Fact]
    public void A_sleeping_prop_hangs_where_it_is_until_the_swelling_sphere_reaches_it()
    {
        using var game = BareGame.Start(new PhysicSleepSystem(), new CleanUp<PhysicTriggerData>());
        var near = game.Put(Breakables.DozyBoulder, new(10, 0, 0)).SceneObject;
        var far = game.Put(Breakables.DozyBoulder, new(25, 0, 0)).SceneObject;
        game.Put(Waker, Vector3.Zero);

        game.Wait(0.5f);
        Assert.Equal((Layers.PhysicSleep, 0f), (near.Layer, near.Position.Y));

        game.Wait(3);
        Assert.True(near is { Layer: Layers.Default, Position.Y: < -1 });
        Assert.Equal((Layers.PhysicSleep, 0f), (far.Layer, far.Position.Y));
    }
}
