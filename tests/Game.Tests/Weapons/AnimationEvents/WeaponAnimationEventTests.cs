/*
 * Checks that an animation event raised on a child object reaches the weapon at the root as a
 * one-frame tag, which the CleanUp listed ahead of the event system removes on the next frame.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Game.Weapons.AnimationEvents;

namespace Brindlecove.Game.Tests.Weapons.AnimationEvents;

public sealed class WeaponAnimationEventTests
{
    [Fact]
    public void The_blow_of_a_clip_below_the_root_tags_the_weapon_once()
    {
        var swing = Clip.Once("Swing", 1, c => c.At(0.3f).Event("Whoosh").Event(WeaponAnimationEventHandler.Attack));
        var flail = new Template(
            "Flail",
            root =>
            {
                var head = root.AddChild("Head");
                head.Add(new Animator { Controller = AnimatorController.Playing(swing) });
                head.Add(new WeaponAnimationEventHandlerHelper { Handler = root.Add<WeaponAnimationEventHandler>() });
            }
        );
        using var game = BareGame.Start(new CleanUp<WeaponAttackAnimationEvent>(), new WeaponAnimationEventSystem());
        var weapon = game.Put(flail, Vector3.Zero);

        // The event sits 0.3 s into the clip, so the tag is due 0.3 s after the start, give or
        // take 0.05.
        Assert.Equal(0.3f, game.WaitUntil(() => weapon.Has<WeaponAttackAnimationEvent>()), 0.05f);
        Assert.False(game.Frames(1).World.With<WeaponAttackAnimationEvent>().HasAny);
    }
}
