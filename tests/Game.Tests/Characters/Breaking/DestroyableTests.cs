/*
 * Breaks several kinds of prop and follows the fragments from the burst through lying on the floor
 * to their removal. Expected speed and times come from the prop's own Destroyable, so retuning a
 * prop needs no change here.
 */
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Breaking;

namespace Brindlecove.Game.Tests.Characters.Breaking;

public sealed class DestroyableTests
{
    [Theory]
    [InlineData("crate")]
    [InlineData("cask")]
    [InlineData("vase")]
    [InlineData("pumpkin")]
    [InlineData("glass_pane")]
    public void Fragments_burst_from_where_the_prop_stood_lie_on_the_floor_and_shrink_away(string id)
    {
        using var game = Playthrough.OnFlatMap();
        var place = new Vector3(20, 0, 20);
        var prop = game.Put(Facade.AllContentComponentsDictionary[id].SceneObject.Template!, place);
        // Taken before the blow, because the prop is gone afterwards while its settings are still
        // needed.
        var (whole, settings) = (prop.SceneObject, prop.Ref<Destroyable>());

        game.Hurt(prop, 100);
        // The fragments hang under a single CachedDestroyable. They are examined before more time
        // passes, while they still have their starting speed.
        var fragments = Assert.Single(Stage.FindAll<CachedDestroyable>()).SceneObject.FindAllInChildren<Body>();
        Assert.False(whole.Exists());
        Assert.True(fragments.Count >= 10);
        Assert.All(
            fragments,
            body =>
            {
                Assert.Equal(Layers.Debris, body.SceneObject.Layer);
                Assert.Equal(settings.DestroyExplosionStr, body.Velocity.Length(), 0.3);
                Assert.True(Vector3.Distance(place, body.SceneObject.Position) < 2.2f);
            }
        );

        // Halfway through the fade, to catch the fragments between full size and removal.
        game.Wait(settings.LifeTime + settings.FadeTime / 2);
        Assert.All(fragments, body => Assert.InRange(body.SceneObject.Position.Y, -0.1f, 0.7f));
        Assert.All(fragments, body => Assert.Equal(0.55, body.SceneObject.Scale.X, 0.1));

        // The fade had half its time left; waiting a whole FadeTime leaves a margin.
        game.Wait(settings.FadeTime);
        Assert.DoesNotContain(fragments, body => body.Exists());
    }
}
