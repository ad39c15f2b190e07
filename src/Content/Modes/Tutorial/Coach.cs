/*
 * Tells the player of a tutorial level what to do next. AddTo puts the canvas, the heading and the
 * sound in the scene, and the AddCard methods then register hidden cards, each with the condition
 * that makes it due. After that OnLateUpdate does the work, showing the first due card and hiding
 * the one before it. A card can also carry a Tally, which keeps a quest's progress written on it.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Conditions;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Progression.MapQuests;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.UI.Effects;
using Brindlecove.Game.UI.Messages;

namespace Brindlecove.Content.Modes.Tutorial;

/// <summary>The level's own canvas, which says what to do next and with which key. It shows one card at a time.</summary>
internal sealed class Coach : WidgetPart
{
    private const float CardHeight = 64;
    private const float CapScale = 1.35f;

    /// <summary>
    /// The order matters: when several cards are due, the one added first is shown.
    /// </summary>
    private readonly List<(Condition IsDue, Row Card)> _cards = [];
    private SceneObject? _shown;

    public static Coach AddTo(Scene scene, string title, Sprite icon, string place)
    {
        var root = scene.Add("Coach");
        // Behind the HUD and its popups.
        var canvas = root.Add(new Canvas { Order = -1 });
        var heading = canvas.Row(10).Backed(Finish.Glass(), new Insets(16, 0)).Tall(56);
        heading.At(Anchor.TopLeft, Theme.Margin, Theme.Margin).Icon(icon, 28);
        heading.Label(title, Theme.Overlay);
        heading.Label(place, Theme.Overlay).Tinted(Palette.Yellow);
        // Chime looks for this on the coach's own object, so both go on root.
        root.Add(new SoundSource { Clip = Jingles.Notice });
        return root.Add<Coach>();
    }

    public void AddCard(Condition isDue, string words, Key[] keys)
    {
        var card = NewCard(isDue);
        // With no keys the dark strip is left out, and the card has words only.
        if (keys is not [])
        {
            var caps = card.Row(10).Backed(Finish.Flat(Palette.Ink, radius: 12), new Insets(14, 0)).Tall(48);
            foreach (var key in keys)
                Enlarged(caps, key);
        }
        card.Label(words, Theme.Heading);
    }

    public void AddCard(Condition isDue, string words, Sprite icon)
    {
        var card = NewCard(isDue);
        card.Panel(Finish.Flat(Palette.Ink, radius: 12)).Sized(56, 48).Icon(icon, 36).At(Anchor.Center);
        card.Label(words, Theme.Heading);
    }

    /// <summary>
    /// Goes on the card added last, so call it straight after that card's AddCard. With no cards
    /// yet, the index throws.
    /// </summary>
    public void AddTally(MapQuestGiver giver)
    {
        var tally = _cards[^1].Card.Pill("", Theme.Accent);
        tally.SceneObject.Add(new Tally(giver, tally.Caption));
    }

    public void Chime() => SceneObject.Require<SoundSource>().Play();

    protected override void OnLateUpdate()
    {
        var due = FindDueCard();
        // Acts only on a change, or the pop would start again every frame. When nothing is due,
        // the old card is hidden and none replaces it.
        if (due == _shown)
            return;
        _shown?.SetActive(false);
        (_shown = due)?.SetActive(true);
        due?.LocalScale = new Vector3(0.6f);
        due?.Require<ScaleUpObject>().ScaleUp();
    }

    private static void Enlarged(Row caps, Key key)
    {
        // A legend of one character gets a slot 28 wide and a longer one 66, except that mouse
        // buttons stay narrow whatever their legend. Only the cap is then scaled, not its slot.
        var isWord = KeyLegend.Of(key).Length > 1 && key is not (Key.MouseLeft or Key.MouseRight);
        var cap = caps.Area().Sized(isWord ? 66 : 28, 32).KeyCap(key).At(Anchor.Center, 0, 1);
        cap.SceneObject.LocalScale = new Vector3(CapScale);
    }

    private Row NewCard(Condition isDue)
    {
        var card = this.Row(14).Backed(Finish.Card(), new Insets(8, 0, 20, 0)).Tall(CardHeight);
        card.At(Anchor.Top, 0, 104).Hidden().SceneObject.Add(new ScaleUpObject { Type = Pulses.PopIn });
        _cards.Add((isDue, card));
        return card;
    }

    private SceneObject? FindDueCard()
    {
        foreach (var (isDue, card) in _cards)
            if (isDue.IsDone())
                return card.SceneObject;
        return null;
    }

    private sealed class Tally(MapQuestGiver giver, Label label) : Component
    {
        protected override void OnCreated() => this.Listen<UIEvent_WasUpdatedQuest>(Refresh);

        protected override void OnEnabled() => Refresh();

        private void Refresh()
        {
            // Without a quest the label keeps what it had, which is empty at first. OnEnabled
            // calls this too, so the text is current whenever the card appears.
            if (giver.QuestEntity.TryGet<Quest>(out var quest))
                label.Text = quest.Data.Goal.GetProgressText(quest.State);
        }
    }
}
