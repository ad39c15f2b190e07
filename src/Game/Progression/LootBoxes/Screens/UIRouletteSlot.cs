/*
 * Shows one catalogue entry on the roulette's strip and plays its win. SetContent fills in the
 * entry and resets all effects, after which UIRouletteView moves the slot and runs WinAnimation on
 * the winner. That routine pops the slot up, fills the progress bar and, if the entry is now
 * unlocked, adds the unlock effects.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.UI.Effects;
using Brindlecove.Game.UI.Rewards;

namespace Brindlecove.Game.Progression.LootBoxes.Screens;

public sealed class UIRouletteSlot : WidgetPart
{
    public required Image Image { get; init; }
    public required Label TitleText { get; init; }
    public required Label Tag1Text { get; init; }
    public required Graphic RarityBackground { get; init; }
    public required Image RarityIcon { get; init; }
    public required Label RarityText { get; init; }

    /// <summary>Played by the slot that wins.</summary>
    public required ScaleUpObject ScaleUpObject { get; init; }

    /// <summary>Played by all the others.</summary>
    public required ScaleUpObject ScaleDownObject { get; init; }

    public required UIRewardPointsPanel RewardPointsPanel { get; init; }
    public required SceneObject EffectHolder { get; init; }
    public required AnimateProgressBar AnimateProgressBar { get; init; }
    public required SceneObject UnlockEffectHolder { get; init; }
    public Animator? UnlockAnimation { get; init; }
    public float UnlockTime { get; init; }

    /// <summary>
    /// UIRouletteView finds the winner by comparing this with the drawn entry, so it has to be set
    /// before the spin.
    /// </summary>
    public ContentComponent? Content { get; private set; }

    public void SetContent(ContentComponent entry)
    {
        Content = entry;
        (Image.Sprite, TitleText.Text, Tag1Text.Text) = (entry.Icon, entry.Title, entry.Tag1);

        var rarity = entry.Rarity;
        RarityBackground.Color = rarity.Color;
        (RarityIcon.Sprite, RarityIcon.Color, RarityText.Text) = (rarity.Icon, rarity.IconColor, rarity.ShortTitle);
        ClearView();
    }

    /// <summary>A routine.</summary>
    /// <param name="currentPoints">With the new ones counted in.</param>
    public IEnumerable<Wait> WinAnimation(int addPoints, int currentPoints, int maxPoints)
    {
        ScaleUpObject.ScaleUp();
        RewardPointsPanel.SetText($"+{addPoints}");
        RewardPointsPanel.Show();
        ShowDetails(true);
        // Lets the pop-up finish before the bar starts to fill.
        yield return Wait.RealSeconds(ScaleUpObject.Data.Time);

        EffectHolder.SetActive(true);
        AnimateProgressBar.Show();
        // The bar starts from the total before this draw: 3 new points and a total of 7 run it
        // from 4 to 7.
        yield return Wait.For(AnimateProgressBar.Animate(currentPoints - addPoints, currentPoints, maxPoints));
        // Below the maximum the routine ends here, so 7 of 10 shows no unlock, while 10 of 10 goes
        // on.
        if (currentPoints < maxPoints)
            yield break;

        // Without a UI the reward screen is left out, but the unlock effects on the slot still
        // play.
        Facade.UI?.Get<UI_Reward>().SetContent([new RewardViewData(Image.Sprite, TitleText.Text)]);
        UnlockAnimation?.Enabled = true;
        UnlockEffectHolder.SetActive(true);
        // Keeps the caller's routine waiting while the unlock effects are seen, as Spin ends only
        // when this one does.
        yield return Wait.RealSeconds(UnlockTime);
    }

    /// <summary>
    /// Undoes what WinAnimation and the shrinking of the losers leave behind, so a slot given new
    /// content starts at rest.
    /// </summary>
    private void ClearView()
    {
        ScaleUpObject.ClearScaleUpAndDown();
        ScaleDownObject.ClearScaleUpAndDown();
        RewardPointsPanel.Hide();
        AnimateProgressBar.Hide();
        EffectHolder.SetActive(false);
        UnlockEffectHolder.SetActive(false);
        UnlockAnimation?.Enabled = false;
        ShowDetails(false);
    }

    /// <summary>
    /// The tag and the rarity's icon and name stay hidden until the slot wins; during the spin only
    /// the background colour tells the rarity.
    /// </summary>
    private void ShowDetails(bool areShown)
    {
        Tag1Text.SceneObject.SetActive(areShown);
        RarityIcon.SceneObject.SetActive(areShown);
        RarityText.SceneObject.SetActive(areShown);
    }
}
