/*
 * Puts a progress ring and a star at the centre of the screen and hands both to an
 * InteractionObjectHud. The ring is filled through its level and shown through its scene object;
 * the star is moved by an animator that runs one flourish each time the HUD fires its trigger, on
 * real time rather than the game's.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.Interaction;

namespace Brindlecove.Content.Screens.Huds;

/// <summary>The ring round the crosshair that fills while the player uses something, and the star for having done so.</summary>
public static class InteractionRing
{
    /// <summary>
    /// The clips find the icon by this name, so the icon must bear it. Done likewise names both the
    /// clip and the trigger that the HUD fires.
    /// </summary>
    private const string Star = "Star";
    private const string Done = "Done";

    private static readonly AnimatorController Flourish = new(machine =>
    {
        // Idle holds the star at scale 0, which keeps it out of sight until the trigger.
        machine.State(Clip.Still("Idle", pose => pose.Scale(Star, 0)));
        machine.State(Clip.Once(Done, 0.7f, Pop)).OnTrigger().Then("Idle");
    });

    public static InteractionObjectHud Interaction(this HudLayout layout)
    {
        var area = layout.Screen.Area("Interaction");
        var ring = area.Ring(Palette.Yellow, size: 84).At(Anchor.Center, 0, 0).Hidden();
        area.Icon(Icons.GoldStar, 72).At(Anchor.Center, 0, 0).Named(Star);
        return area.SceneObject.Add(
            new InteractionObjectHud
            {
                ProcessImage = ring.Level,
                ProcessView = ring.SceneObject,
                DoneAnimator = area.SceneObject.Add(
                    new Animator { Controller = Flourish, Clock = AnimatorClock.RealTime }
                ),
                DoneAnimationTriggerName = Done,
            }
        );
    }

    private static void Pop(ClipWriter clip)
    {
        // The star overshoots to 1.25, settles at 1 and shrinks away by 0.7 seconds. Ending at 0
        // matches Idle, so there is no jump on the way back.
        clip.At(0).Scale(Star, 0);
        clip.At(0.15f).Scale(Star, 1.25f);
        clip.At(0.45f).Scale(Star, 1);
        clip.AtEnd().Scale(Star, 0);
    }
}
