/*
 * Builds a small stage far above the level, with its own camera, curtain, chest and three reward
 * cards, and the clip that animates it. Build assembles the objects and hands them to a
 * TutorialRewardsObject; Open writes the clip, which finds the chest, the lid and the cards by
 * name and calls back into that component through named events. A renamed child or a changed time
 * therefore has to be matched on both sides. The animator, sparks and card flights are set to
 * ignore the game's time scale.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Tweens;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Modes.Tutorial.Completion;
using Brindlecove.Game.UI.Effects;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Modes.Tutorial;

/// <summary>A chest that drops into view, rattles, bursts open and deals a level's three rewards.</summary>
public static class PrizeChest
{
    /// <summary>
    /// SlotPlace is centred for three, and the clip has time for three: the last card settles at
    /// 0.75 + 0.05 + 2 * 0.14 + 0.35 = 1.43, and a fourth would need 1.57.
    /// </summary>
    private const int Slots = 3;
    private const float Landing = 0.3f;
    private const float Opening = 0.75f;
    /// <summary>
    /// Both the clip's length and the AnimTime given to the component, so the two cannot drift
    /// apart.
    /// </summary>
    private const float Seconds = 1.5f;

    /// <summary>
    /// The nine lumps fall into two rows by integer division: the first five run from x = -0.5 to
    /// 0.5 towards the front, the other four lie behind them, shifted by 0.12.
    /// </summary>
    private static readonly Model Coffer = new(() =>
        Group(
            Surfaces.Brass,
            Box(1.5f, 0.75f, 0.9f).On(0, 0, 0).Paint(Palette.Red.With(Pattern.Planks)),
            Box(0.18f, 0.77f, 0.95f).On(0.52f, -0.01f, 0).MirrorX(),
            Box(1.56f, 0.12f, 0.96f).On(0, 0.66f, 0),
            Box(0.24f, 0.3f, 0.1f).At(0, 0.56f, 0.48f),
            Each(9, i => Lump(0.2f, i).At((i % 5 - 2) * 0.25f + i / 5 * 0.12f, 0.78f, 0.14f - i / 5 * 0.28f))
                .Paint(Palette.Yellow.Glowing)
        )
    );

    /// <summary>
    /// Pushed forward by 0.45, the drum's radius, so that the model's origin lies at its back edge.
    /// Build puts that origin at the rear of the chest, which makes a plain turn swing the lid as
    /// on a hinge.
    /// </summary>
    private static readonly Model Lid = new(() =>
        Group(
                Drum(0.45f, 1.48f).AlongX().Paint(Palette.Red),
                Drum(0.48f, 0.18f).AlongX().At(0.52f, 0, 0).MirrorX().Paint(Surfaces.Brass)
            )
            .Scale(1, 0.65f, 1)
            .At(0, 0.04f, 0.45f)
    );

    private static readonly AnimatorController Dealing = AnimatorController.Playing(Clip.Once("Open", Seconds, Open));

    public static readonly Template Template = new("Prize chest", Build);

    /// <summary>
    /// Used both to name the holders and to address them in the clip, which would otherwise not
    /// find them.
    /// </summary>
    private static string SlotName(int slot) => $"Slot {slot}";

    /// <summary>
    /// Gives x of -1.3, 0 and 1.3, with the middle card a little higher, 5 metres in front of the
    /// camera at the studio's origin.
    /// </summary>
    private static Vector3 SlotPlace(int slot) => new((slot - 1) * 1.3f, slot == 1 ? 0.5f : 0.36f, 5);

    /// <summary>
    /// Positions are offsets from where Build put each object, so a Move without numbers brings it
    /// home. The chest falls until 0.3, squashes, rattles and opens at 0.75, and the cards fly out
    /// after that.
    /// </summary>
    private static void Open(ClipWriter clip)
    {
        // The number sent with this event is a place in Build's AudioDatas: 0 for the landing, 1
        // for the jingle. Their order there matters.
        const string Sound = nameof(TutorialRewardsObject.PlaySound);
        clip.At(0).Move("Chest", y: 4);
        clip.At(Landing, Ease.In)
            .Move("Chest")
            .Scale("Chest", 1)
            .Turn("Chest")
            .Event(nameof(TutorialRewardsObject.ShakeCamera))
            .Event(Sound, 0);
        clip.At(Landing + 0.08f).Scale("Chest", 1.2f, 0.75f, 1.2f);
        clip.At(Landing + 0.2f).Scale("Chest", 1).Turn("Chest", roll: 7);
        clip.At(Landing + 0.33f).Turn("Chest", roll: -7);
        // Turning the lid to its closed pose here pins it shut until now; without this key nothing
        // would mark where its opening swing begins.
        clip.At(Opening).Turn("Chest").Turn("Lid").Event(nameof(TutorialRewardsObject.PlaySparkEffect)).Event(Sound, 1);
        clip.At(Opening + 0.2f, Ease.Overshoot).Turn("Lid", pitch: -105);

        for (var slot = 0; slot < Slots; slot++)
        {
            // The cards leave one after another, at 0.80, 0.94 and 1.08.
            var (name, start) = (SlotName(slot), Opening + 0.05f + slot * 0.14f);
            // The way from the card's own place back to a point by the chest: for the first slot
            // (1.3, -0.96, 0.5).
            var inChest = new Vector3(0, -0.6f, 5.5f) - SlotPlace(slot);
            clip.At(0).Move(name, inChest).Scale(name, 0.001f);
            // Repeats the key at 0 so that the card stays tiny and in the chest until its turn,
            // instead of drifting out from the start.
            clip.At(start).Move(name, inChest).Scale(name, 0.001f);
            clip.At(start + 0.35f, Ease.Overshoot).Move(name).Scale(name, 1);
        }
    }

    private static void Build(SceneObject studio)
    {
        // Out of reach of the level's lamps and shadows.
        studio.LocalPosition = Vector3.Up * 300;
        var eye = studio.AddChild("Camera");
        // At 12 metres it is behind the cards at 5 and the chest at 6.6, yet within the camera's
        // far clip of 20. At 0.01 metres to a unit it measures 60 by 20 metres.
        var curtain = Sheet(studio.AddChild("Curtain", Vector3.Forward * 12), new Vector2(6000, 2000));
        curtain.Panel(Finish.Flat(Palette.Ink.WithAlpha(0.72f), radius: 0));
        curtain.Sunburst(900).At(Anchor.Center, 0, -60);

        var stand = studio.AddChild("Stand", new Vector3(0, -1.5f, 6.6f));
        // A half turn brings the latch side round to the camera, and 15 degrees more show the
        // chest at a slant.
        stand.LocalEuler = new Vector3(0, 195, 0);
        var chest = stand.AddChild("Chest", chest => chest.Show(Coffer));
        chest.AddChild("Lid", new Vector3(0, 0.78f, -0.45f)).Show(Lid);

        studio.Add(
            new TutorialRewardsObject
            {
                TutorialRewardObjects = [.. Enumerable.Range(0, Slots).Select(slot => AddSlot(studio, slot))],
                AnimTime = Seconds,
                EndAnimTime = 0.2f,
                CameraShake = eye.Add(new ShakeObject { ShakeTime = 0.22f, Magnitude = new(0.05f, 0.08f, 0) }),
                Animator = studio.Add(new Animator { Controller = Dealing, Clock = AnimatorClock.RealTime }),
                Camera = eye.Add(StudioCamera()),
                SparkEffect = stand.AddChild("Sparks", Vector3.Up * 0.8f).Add(Sparks()),
                EndAnimateAudioData = new(InterfaceSounds.Purchase),
                AudioDatas = [new(BodySounds.Land), new(Jingles.Win)],
            }
        );
        // Has to come last: the studio's camera sees just this layer, so a child added afterwards
        // would be missing from the picture.
        studio.SetLayerWithChildren(Layers.Preview);
    }

    /// <summary>
    /// Makes a canvas in the world whose size is given in interface units, with the scale put on a
    /// child so that the holder's own stays free for animation.
    /// </summary>
    private static Area Sheet(SceneObject holder, Vector2 size, float metresToUnit = 0.01f)
    {
        var sheet = holder.AddChild("Sheet");
        sheet.LocalScale = new Vector3(metresToUnit);
        sheet.Add<WorldCanvas>();
        return sheet.AsArea().Sized(size.X, size.Y);
    }

    private static TutorialRewardObject AddSlot(SceneObject studio, int slot)
    {
        var holder = studio.AddChild(SlotName(slot), SlotPlace(slot));
        // Apart from the holder, whose flight would cancel any other tween on it.
        var size = holder.AddChild("Size");
        // 190 by 200 units at 0.006 make a card of 1.14 by 1.2 metres, which fits the 1.3 between
        // slots.
        var card = Sheet(size, new Vector2(190, 200), 0.006f).Panel(Finish.Card());
        // The inset of 46 leaves room for the title, which is 40 high and sits 4 above the edge.
        var stage = card.Panel(Finish.Flat(Palette.Yellow.Lighter(0.6f), radius: 11)).Inset(new Insets(7, 7, 7, 46));
        // Its time also goes to the MoveObject below, so that a card finishes shrinking to a
        // quarter just as its flight ends.
        var shrinking = Pulses.Usual with { To = new Vector3(0.25f), Time = 0.45f };
        return holder.Add(
            new TutorialRewardObject
            {
                Icon = stage.Picture().Inset(10),
                TitleText = card.Label("", Theme.Heading).Sized(176, 40).At(Anchor.Bottom, 0, 4),
                ScaleUpObject = size.Add(new ScaleUpObject { CustomData = shrinking }),
                MoveObject = holder.Add(new MoveObject { Time = shrinking.Time, IsIgnoreTimeScale = true }),
            }
        );
    }

    // Drawn over the level and the hands, which the curtain dims.
    private static Camera StudioCamera() =>
        new()
        {
            Sees = LayerMask.Of(Layers.Preview),
            Backdrop = Backdrop.Keep,
            Order = 2,
            FieldOfView = 45,
            FarClip = 20,
            ShowsShadows = false,
            Daylight = Snapshot.Studio with { SunBearing = 160 },
        };

    /// <summary>
    /// Does not play when enabled, but waits for the clip's PlaySparkEffect event as the lid opens.
    /// </summary>
    private static ParticleEmitter Sparks() =>
        new()
        {
            Look = ParticleLook.Star,
            PlaysWhenEnabled = false,
            UsesRealTime = true,
            Burst = 70,
            Shape = EmitterShape.Cone(65).Upwards,
            Speed = (3, 11),
            Drag = 2.2f,
            Gravity = 2.5f,
            Size = (0.18f, 0.42f),
            Spin = (80, 300),
            Lifetime = (1, 2),
            Colors = [Palette.Yellow, Palette.White, Palette.Orange],
        };
}
