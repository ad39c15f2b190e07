/*
 * Builds the object that a player walks into to receive a Goody. AddPickUp places the template
 * from AsPickUp, whose Build puts the trigger and the PickUpItem on the root and the visible parts
 * under a hovering Display. Supply decides whether the item comes back, whether it asks for ads
 * and what replaces it. Two small components change only scale: PopsIn that of the display,
 * MakesWay that of the sign.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Tweens;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Progression.PickUps;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.PickUps;

/// <summary>A pick-up hovers over its origin, which lies on the floor.</summary>
public static class PickUpRecipe
{
    private const float Hover = 1;
    /// <summary>
    /// Turns the sign's layout units into world size: its 300 by 28 area becomes 2.7 by 0.252.
    /// </summary>
    private const float SignScale = 0.009f;

    /// <summary>
    /// Each loop holds one whole turn and two whole bobs, so it ends in the pose it began with and
    /// repeats without a jump. "Token" has to match the name of the child made in Build.
    /// </summary>
    private static readonly AnimatorController Turning = AnimatorController.Playing(
        Clip.Loop("Turn", 3, c => c.Spin("Token", yaw: 360).Bob("Token", y: 0.07f, cycles: 2))
    );

    /// <summary>One that will give again lies over a pad, which stays to show where.</summary>
    public static PickUpItem AddPickUp(this Scene scene, Goody goody, Vector3 place, Supply? supply = null)
    {
        // A missing supply matches neither pattern, so it gets no pad, in line with the
        // Supply.Once that AsPickUp falls back on.
        if (supply is { IsEndless: true } or { ReturnSeconds: not null })
            scene.Add("Pad", place).Show(Model.Of(Pad(goody.Color)));
        return scene.Place(goody.AsPickUp(supply), place).Require<PickUpItem>();
    }

    public static Template AsPickUp(this Goody goody, Supply? supply = null) =>
        new(goody.Title, root => Build(root, goody, supply ?? Supply.Once));

    private static void Build(SceneObject root, Goody goody, Supply supply)
    {
        root.Layer = Layers.IgnoreRaycast;
        // Centred at 1 with a radius of 0.75, the trigger reaches from 0.25 to 1.75 above the
        // floor.
        root.Add(
            new SphereCollider
            {
                Radius = 0.75f,
                Center = Vector3.Up * Hover,
                IsTrigger = true,
            }
        );
        root.Add<CollisionCollector>();

        var display = root.AddChild("Display", Vector3.Up * Hover);
        // The animator sits on the parent and moves only the Token child, so the sign beside it
        // neither spins nor bobs. PopsIn scales the parent, and so both of them.
        display.Add(new Animator { Controller = Turning });
        display.Add<PopsIn>();
        goody.Show(display.AddChild("Token"));
        FlourishEffects.Twinkle.Spawn(display);

        var price = AddSign(display, goody);
        // With 0 ads, ForAds is false and the count is still 1, as it is never less. Without
        // ReturnSeconds the item does not respawn and its time is 0, whereas a ReturnSeconds of 0
        // does count as respawning.
        var item = root.Add(
            new PickUpItem
            {
                Rewards = goody.Rewards,
                IsInfinite = supply.IsEndless,
                IsRespawn = supply.ReturnSeconds is not null,
                RespawnTime = supply.ReturnSeconds ?? 0,
                ForAds = supply.Ads > 0,
                NeedAdsCount = Math.Max(supply.Ads, 1),
                AdsView = price.SceneObject,
                NeedAdsText = price.Caption,
            }
        );
        item.Taken += () => FlourishEffects.Sparkle.PlayAt(display.Position, scale: 0.7f);
        if (supply.Instead is { } replacement)
            root.Add(new SpawnObjectDisablePickUpItemComponent { SpawnObjectPrefab = replacement });
    }

    /// <summary>Answers with the part of the sign that counts the ads.</summary>
    private static Pill AddSign(SceneObject display, Goody goody)
    {
        var sign = display.AddChild("Sign", Vector3.Up * 0.8f);
        sign.LocalScale = new Vector3(SignScale);
        sign.Add<MakesWay>();
        sign.Add(new WorldCanvas { FacesCamera = true });
        var row = sign.AsArea().Sized(300, 28).Row(4, Anchor.Center);
        row.Pill(goody.Title, goody.Color);
        // Starts empty and hidden. The item receives it as AdsView, and its caption as
        // NeedAdsText.
        return row.Pill("", Theme.Advert, Icons.Ad).Hidden();
    }

    /// <summary>
    /// The middle drum is 0.1 high against 0.08 for the white one, so its top stands 0.02 clear and
    /// the two faces do not flicker.
    /// </summary>
    private static Shape Pad(Color color) =>
        [
            Drum(0.7f, 0.08f, sides: 24).On(0, 0, 0).Paint(Palette.White),
            Ring(0.52f, 0.1f, sides: 24).At(0, 0.07f, 0).Paint(color.Glowing),
            Drum(0.3f, 0.1f).On(0, 0, 0).Paint(color),
        ];

    /// <summary>A sign hangs at the height of the eyes, and would fill the view of whoever stands at it.</summary>
    private sealed class MakesWay : Component
    {
        /// <summary>
        /// Sets the scale afresh from SignScale each frame, so changes never pile up. The sign has
        /// its full size at 4 from the camera, about half at 2.3, and a hundredth at 0.6. Without a
        /// main camera it keeps the size it has.
        /// </summary>
        protected override void OnLateUpdate()
        {
            if (Camera.Main?.SceneObject.Position is { } eye)
                SceneObject.LocalScale = new Vector3(
                    SignScale * float.Mix(0.01f, 1, float.Share(0.6f, 4, Vector3.Distance(eye, SceneObject.Position)))
                );
        }
    }

    private sealed class PopsIn : Component
    {
        /// <summary>
        /// Runs at each enabling, not just the first, so a display that is switched off and on
        /// again pops in anew. The scale is reset to 0.1 first, then grows a little past full size
        /// before it settles at 1.
        /// </summary>
        protected override void OnEnabled()
        {
            SceneObject.LocalScale = new Vector3(0.1f);
            SceneObject.TweenScale(Vector3.One, 0.35f).Eased(Ease.Overshoot);
        }
    }
}
