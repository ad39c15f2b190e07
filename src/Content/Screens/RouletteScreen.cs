/*
 * Builds the loot box roulette: a strip of slots behind a fixed needle, between two rows of
 * running lights, with the buying buttons below. UIRouletteView gets the slot template, the strip
 * to put slots in and the slot size, and the UI_Roulette on the root gets the view and the
 * buttons. The needle asks the view in each late update which slot is in the middle, and ticks
 * when that changes. Needle, lights and the unlock jig run on real time, so a stopped game clock
 * doesn't freeze them.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Progression.LootBoxes.Screens;
using Brindlecove.Game.UI.Effects;

namespace Brindlecove.Content.Screens;

public static class RouletteScreen
{
    // Five of them must span the strip, or the shortest ring would show its ends.
    private const float SlotSize = 216;

    private static readonly AnimatorController Jig = AnimatorController.Playing(
        Clip.Loop("Jig", 0.7f, c => c.Swing(Clip.Self, roll: 9).Pulse(Clip.Self, x: 0.06f, y: 0.06f, cycles: 2))
    );

    private static readonly Template Slot = new(nameof(UIRouletteSlot), BuildSlot);

    public static readonly Template Template = new(nameof(UI_Roulette), Build);

    private static void Build(SceneObject root)
    {
        var popup = root.AsArea().Popup("Round she goes!", 1120, 620);
        var booth = popup.Panel(Finish.Flat(Palette.Ink, radius: 22));
        (booth.BottomColor, booth.BorderWidth, booth.BorderColor) = (Palette.Purple.Deep(0.4f), 6, Palette.Red);

        // The clipper cuts the slots off at the strip's edges, so a ring wider than the strip
        // doesn't spill over the popup. The view is kept in a variable because both the needle and
        // UI_Roulette need it.
        var strip = booth.Child(new Clipper()).Inset(6);
        var view = strip.SceneObject.Add(
            new UIRouletteView
            {
                SlotPrefab = Slot.Read<UIRouletteSlot>(),
                SlotParent = strip.Widget,
                SlotSize = SlotSize,
                FullSpinCount = 3,
                FinalDeviationFromCenterList = [-0.35f, -0.12f, 0.12f, 0.35f],
            }
        );

        AddBulbs(booth, Anchor.Top);
        AddBulbs(booth, Anchor.Bottom);
        // Added after the strip, so it is drawn over the slots that pass beneath.
        var needle = booth.Icon(Pointer, 64).At(Anchor.Top, 0, -4);
        needle.SceneObject.Add(new Needle { View = view });

        var buttons = popup.Row(gather: Anchor.Top).Tall(86);
        popup.Row().At(Anchor.BottomRight, 28, 62).Purse();
        root.Add(
            new UI_Roulette
            {
                CloseButton = popup.CloseButton(),
                RouletteView = view,
                AlternativeBuyButton = buttons.FreeBoxButtons(),
                BuyButton = buttons.BuyBoxButton(),
            }
        );
    }

    /// <summary>
    /// Drawn on first use, then kept in the backing field. The same triangle is laid down twice,
    /// white and then a thinner yellow, which leaves a white rim around the yellow.
    /// </summary>
    private static Sprite Pointer =>
        field ??= new Sketch(24)
            .Ink(Palette.White)
            .Fill("M5 3H19L12 20Z", 4)
            .Ink(Palette.Yellow)
            .Fill("M5 3H19L12 20Z", 1.5f)
            .ToSprite(pixels: 128);

    private static void AddBulbs(Panel booth, Vector2 edge)
    {
        const int Count = 26;
        var row = booth.Row(27).Tall(13).At(edge, 0, 14);
        // Select is lazy: the panels are made when the spread below runs through it, once. Running
        // through it again would add another 26 bulbs to the row.
        var bulbs = Enumerable.Range(0, Count).Select(_ => row.Panel(Finish.Flat(Color.White, Finish.Round)).Sized(13));
        row.SceneObject.Add(new Chasing { Bulbs = [.. bulbs] });
    }

    private static void BuildSlot(SceneObject root)
    {
        var slot = root.AsArea().Sized(SlotSize, 270).At(Anchor.Left);
        // Comes before the card, so the rays are drawn behind it. It is hidden before the sound
        // goes on, so the coin is heard when EffectHolder is switched on and not when the slot is
        // built.
        var glow = slot.Sunburst(640).Hidden();
        glow.SceneObject.Add(new SoundSource { Clip = InterfaceSounds.Coin, PlaysWhenEnabled = true });

        var card = slot.Panel(Finish.Flat(Palette.White, radius: 18)).Inset(new Insets(9, 0));
        var ground = card.Panel(Finish.Flat(Color.White, radius: 13)).Inset(new Insets(6, 6, 6, 62));
        ground.BottomColor = Palette.White;
        var picture = ground.Picture().Inset(new Insets(0, 22, 0, 0));
        var rarity = ground.Row(4).Tall(24).At(Anchor.TopLeft, 8, 6);
        // The negative offset hangs the bar below the card's bottom edge, clear of the title and
        // tag.
        var bar = card.Bar(Theme.Primary, height: 30).Wide(186).At(Anchor.Bottom, 0, -36);
        bar.Panel(Finish.Selection(Finish.Round)).Inset(-1).BorderColor = Palette.White;

        // ScaleUpObject and ScaleDownObject are two components of the same class on the same card,
        // and only their Type tells them apart.
        root.Add(
            new UIRouletteSlot
            {
                Image = picture,
                RarityBackground = ground,
                RarityIcon = rarity.Icon(null, 22),
                RarityText = rarity.Label("", Theme.SmallOverlay),
                TitleText = card.Label("", Theme.Heading).Sized(182, 32).At(Anchor.Bottom, 0, 24),
                Tag1Text = card.Label("", Theme.Caption).Sized(182, 20).At(Anchor.Bottom, 0, 6),
                ScaleUpObject = card.SceneObject.Add(new ScaleUpObject { Type = Pulses.StandOut }),
                ScaleDownObject = card.SceneObject.Add(new ScaleUpObject { Type = Pulses.StepBack }),
                RewardPointsPanel = PointsPanel(card),
                EffectHolder = glow.SceneObject,
                AnimateProgressBar = bar.SceneObject.Add(
                    new AnimateProgressBar
                    {
                        FillImage = bar.Level,
                        ProgressText = bar.Caption,
                        AnimTime = 0.9f,
                    }
                ),
                UnlockEffectHolder = ground.Pill("Unlocked!", Theme.Primary, Icons.Tick).At(Anchor.Bottom).SceneObject,
                UnlockAnimation = picture.SceneObject.Add(
                    new Animator { Controller = Jig, Clock = AnimatorClock.RealTime }
                ),
                UnlockTime = 0.6f,
            }
        );
    }

    /// <summary>
    /// Fade and pop work on different objects: the WidgetGroup is on the holder, the ScaleUpObject
    /// on the disc inside it. The linear curve gives back its input, so halfway through the fade
    /// the alpha is 0.5.
    /// </summary>
    private static UIRewardPointsPanel PointsPanel(Panel card)
    {
        var holder = card.Area("Points").Sized(72).At(Anchor.TopRight, -18, -20);
        var disc = holder.Panel(Finish.Candy(Theme.Primary, Finish.Round));
        return holder.SceneObject.Add(
            new UIRewardPointsPanel
            {
                Text = disc.Label("", Theme.Title.On(Theme.Primary)),
                CanvasGroup = holder.SceneObject.Add<WidgetGroup>(),
                AlphaCurve = Curve.Linear((0, 0), (1, 1)),
                AlphaTime = 0.2f,
                ScaleUpObject = disc.SceneObject.Add(new ScaleUpObject { Type = Pulses.PopIn }),
            }
        );
    }

    /// <summary>Is flicked aside, with a tick, by each slot that passes under it.</summary>
    private sealed class Needle : Component
    {
        /// <summary>
        /// The slot last ticked for. It is kept while no slot is in the middle, so the same one
        /// coming back makes no second tick. It starts null, so the first slot found does tick.
        /// </summary>
        private UIRouletteSlot? _under;
        private float _lean;

        public required UIRouletteView View { get; init; }

        protected override void OnLateUpdate()
        {
            // Decays the old lean before looking for a new slot, so a flick shows its full -28 in
            // the frame it begins.
            _lean = float.Mix(_lean, 0, float.Approach(12, Time.RealDelta));
            if (View.SlotInTheMiddle is { } slot && slot != _under)
            {
                (_under, _lean) = (slot, -28);
                SoundSource.PlayEverywhere(InterfaceSounds.Tick);
            }
            SceneObject.LocalEuler = new Vector3(0, 0, _lean);
        }
    }

    /// <summary>Lights every third bulb, and moves them along.</summary>
    private sealed class Chasing : Component
    {
        public required Panel[] Bulbs { get; init; }

        protected override void OnUpdate()
        {
            // Moves on seven steps a second. At step 0 bulbs 0, 3, 6 are lit, at step 1 bulbs 2,
            // 5, 8, so the light runs towards the lower places and repeats after three steps. Both
            // rows read the same clock and stay in step.
            var step = (int)(Time.RealNow * 7);
            for (var place = 0; place < Bulbs.Length; place++)
                Bulbs[place].Color =
                    (place + step) % 3 == 0 ? Palette.Yellow.Lighter(0.5f) : Palette.Orange.Darker(0.3f);
        }
    }
}
