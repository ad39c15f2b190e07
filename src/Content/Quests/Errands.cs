/*
 * Builds the lantern, flagpole and sea chest that map quests use, and the celebration effect. The
 * Add methods extend Scene: each calls Stand for the body and its trigger, adds a moving or lit
 * child, then attaches the interaction object and returns it to the caller. The lantern and
 * flagpole react by themselves when the interaction ends. The sea chest only rattles then, and its
 * caller must invoke the returned Open action to lift the lid.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Maps;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Interaction;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Quests;

/// <summary>The things that map quests send the player to. Each is used by looking at it from near by.</summary>
public static class Errands
{
    /// <summary>
    /// Radius of the trigger sphere that Stand puts round each errand, so it sets how near the
    /// player must come.
    /// </summary>
    public const float Range = 5;

    /// <summary>
    /// The interaction time shared by all three errands.
    /// </summary>
    private const float Seconds = 1.5f;

    /// <summary>
    /// The slate block is the unlit lamp. The unseen block runs from 1.2 to 2.4, which takes in the
    /// lamp and the roof up to its tip.
    /// </summary>
    private static readonly Model LanternPost = new(() =>
        Group(
            Palette.Teal,
            Taper(0.7f, 1.2f, 0.7f, 0.3f, 0.3f).On(0, 0, 0).Solid(),
            Box(0.8f, 0.1f, 0.8f).On(0, 1.2f, 0),
            Box(0.07f, 0.7f, 0.07f).On(0.33f, 1.3f, 0.33f).Around(4),
            Cone(0.66f, 0.4f, sides: 4).Yaw(45).On(0, 2, 0).Paint(Palette.Red),
            Block(0.58f, 0.7f, 0.58f).On(0, 1.3f, 0).Paint(Palette.Slate),
            Block(0.8f, 1.2f, 0.8f).On(0, 1.2f, 0).Unseen()
        )
    );

    /// <summary>
    /// Slightly wider than the slate block it covers, 0.62 against 0.58 at the same height, so the
    /// glow hides the dark lamp completely on its sides. Resize the two together.
    /// </summary>
    private static readonly Model LanternLight = new(() =>
        Block(0.62f, 0.7f, 0.62f).On(0, 1.3f, 0).Paint(Palette.Yellow.Glowing)
    );

    private static readonly Model Mast = new(() =>
        [
            Taper(1, 1.3f, 1, 0.6f, 0.6f).On(0, 0, 0).Paint(Palette.Red).Solid(),
            Ring(0.22f, 0.07f).AlongZ().At(0, 0.9f, 0.42f).Paint(Surfaces.Brass),
            Drum(0.08f, 7).On(0, 1, 0).Paint(Palette.White).Solid(),
            Ball(0.16f).At(0, 8, 0).Paint(Surfaces.Brass),
        ]
    );

    /// <summary>
    /// The cloth is centred at x = 1 and 1.8 wide, so it starts at 0.1, just outside the mast's
    /// radius of 0.08.
    /// </summary>
    private static readonly Model Pennant = new(() =>
        [
            Block(1.8f, 1.1f, 0.03f).At(1, 0, 0).Paint(Palette.Teal),
            Drum(0.32f, 0.05f).AlongZ().At(1, 0, 0).Paint(Palette.Yellow),
        ]
    );

    /// <summary>
    /// The gold dome reaches 0.8 + 0.4 × 0.6 = 1.04, below the top of the closed lid at about 1.14,
    /// so the treasure stays hidden until the lid swings.
    /// </summary>
    private static readonly Model Coffer = new(() =>
        [
            Box(1.5f, 0.8f, 0.9f).On(0, 0, 0).Paint(Surfaces.Planks),
            Box(0.14f, 0.82f, 0.94f).On(0.5f, 0, 0).MirrorX().Paint(Surfaces.Brass),
            Dome(0.4f).Scale(1.5f, 0.6f, 0.9f).On(0, 0.8f, 0).Paint(Palette.Yellow.Glossy),
            Block(1.5f, 1.25f, 0.9f).On(0, 0, 0).Unseen(),
        ]
    );

    // Hinged at its origin.
    private static readonly Model Lid = new(() =>
        Group(
                Surfaces.Brass,
                Drum(0.45f, 1.48f).AlongX().Paint(Palette.Brown),
                Drum(0.48f, 0.16f).AlongX().At(0.5f, 0, 0).MirrorX(),
                Box(0.2f, 0.26f, 0.1f).At(0, 0, 0.46f)
            )
            .Scale(1, 0.75f, 1)
            .At(0, 0, 0.45f)
    );

    extension(Scene scene)
    {
        public InteractionObject AddLantern(Spot spot)
        {
            // The light starts switched off and the end of the interaction switches it on. Doing
            // so again changes nothing.
            var post = Stand(scene, "Lantern", spot, LanternPost);
            var light = post.AddChild("Light", light => light.Show(LanternLight));
            light.SetActive(false);
            return post.Add(
                new InteractionObject { InteractionTime = Seconds, OnEndEvent = () => light.SetActive(true) }
            );
        }

        public InteractionObject AddFlagpole(Spot spot)
        {
            var mast = Stand(scene, "Flagpole", spot, Mast);
            // The flag starts at 2 and rises to 7.2. With half its height of 1.1 added, its top
            // stops at 7.75, just under the brass ball that begins at 7.84.
            var flag = mast.AddChild("Flag", new Vector3(0, 2, 0), flag => flag.Show(Pennant));
            void Hoist() => flag.TweenLocalPosition(new Vector3(0, 7.2f, 0), seconds: 2).Eased(Ease.Out);
            return mast.Add(new InteractionObject { InteractionTime = Seconds, OnEndEvent = Hoist });
        }

        /// <summary>It can be tried any number of times, so trying it before its quest has been given spoils nothing.</summary>
        public (InteractionObject Use, Action Open) AddSeaChest(Spot spot)
        {
            var chest = Stand(scene, "Sea chest", spot, Coffer);
            // This is the top back edge of the coffer, half its depth of 0.9 behind the centre.
            // The lid's model extends forward from its origin, so turning the child swings it as
            // on a hinge.
            var lid = chest.AddChild("Lid", new Vector3(0, 0.8f, -0.45f), lid => lid.Show(Lid));
            var isOpen = false;

            // Cancels the running swing first, so that a rattle and the opening never set the
            // angle at the same time. The angle is negated to make positive values lift the front
            // edge.
            Tween Swing(float from, float to, float seconds)
            {
                lid.CancelTweens();
                return lid.TweenValue(from, to, seconds, angle => lid.LocalEuler = new Vector3(-angle, 0, 0));
            }

            void Rattle()
            {
                // Once the chest is open, a further try must not swing the lid back down to 0.
                if (!isOpen)
                    Swing(12, 0, 0.5f).Eased(Ease.Bounce);
            }

            void Open()
            {
                // Set before the swing starts, so a rattle during the opening can't cancel it.
                isOpen = true;
                Swing(0, 105, 0.6f).Eased(Ease.Overshoot);
            }

            return (
                chest.Add(
                    new InteractionObjectExt
                    {
                        InteractionTime = Seconds,
                        Cycled = true,
                        OnEndEvents = [Rattle],
                    }
                ),
                Open
            );
        }
    }

    /// <summary>Confetti and a fanfare, where the player stands.</summary>
    public static void Celebrate()
    {
        // Without a main camera there is no place to play at, so nothing happens.
        if (Camera.Main?.SceneObject is not { } eye)
            return;
        // Flat keeps the burst from following the player's gaze up or down. An eye at (0, 1.7, 0)
        // looking along z gives (0, 0.7, 3).
        FlourishEffects.Confetti.PlayAt(eye.Position + eye.Forward.Flat * 3 + Vector3.Down);
        SoundSource.PlayAt(Jingles.Reward, eye.Position);
    }

    /// <summary>
    /// Makes the part common to all errands. The interaction object is left to the caller, since
    /// its settings differ.
    /// </summary>
    private static SceneObject Stand(Scene scene, string name, Spot spot, Model model)
    {
        var thing = scene.Mark(name, spot);
        thing.Solid(model);
        thing.Add(new SphereCollider { Radius = Range, IsTrigger = true });
        thing.Add<Outline>();
        thing.Add<CollisionCollector>();
        return thing;
    }
}
