/*
 * Lets the player page through chapters, pay items to open the next one, and choose to hide or
 * seek. SetContent must come first, since the selected chapter, its price and its lock are all
 * read through the chapter list and the current index. Every move goes through Select, which
 * stores the index and redraws the screen from it. Choosing a side calls the owner's callback at
 * once and hides the screen after a delay.
 */
using Brindlecove.Engine.Tweens;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Modes.HideAndSeek.Screens;

/// <summary>Where the player picks a chapter, a room and a side.</summary>
public sealed class UI_HS_SelectGame : UIComponent
{
    private IReadOnlyList<HideAndSeekChapterConfig> _chapters = [];
    private int _chapterIndex;

    public enum ChapterLockStatus
    {
        None,
        NoItems,
    }

    public float AfterSelectSideHideDelay { get; init; } = 0.5f;
    public Color HasItemsLockColor { get; init; } = Color.White;
    public Color NoHasItemsLockColor { get; init; } = new(1, 0, 0);
    public required Label NextChapterItemsLockText { get; init; }
    public required SceneObject NextChapterItemsLockView { get; init; }
    public required Button NextChapterButton { get; init; }
    public required Button PreviousChapterButton { get; init; }
    public required Button HideButton { get; init; }
    public required Button SeekButton { get; init; }
    public required HideAndSeekChapterCell ChapterCell { get; init; }

    public Action? OnSelectHide { get; set; }
    public Action? OnSelectSeek { get; set; }

    public HideAndSeekChapterConfig SelectChapterConfig => _chapters[_chapterIndex];
    /// <summary>
    /// Null at the last chapter: with 3 chapters and index 2, there is nothing at 3.
    /// </summary>
    public HideAndSeekChapterConfig? NextChapterConfig => _chapters.ElementAtOrDefault(_chapterIndex + 1);
    public RoomData SelectRoomData => ChapterCell.SelectRoomData;

    /// <summary>
    /// The flag that opens a chapter is kept on the one before it, so this asks the selected
    /// chapter about its successor.
    /// </summary>
    public ChapterLockStatus NextChapterLockStatus =>
        SelectChapterConfig.State.UnlockNextChapterByItems ? ChapterLockStatus.None : ChapterLockStatus.NoItems;

    private static ItemConfig Item => Facade.Settings.HideAndSeekConfig.ItemConfig;

    /// <summary>
    /// Built at each read, so it follows the selection.
    /// </summary>
    private ItemData Price => new(Item, SelectChapterConfig.UnlockNextChapterCost);

    /// <summary>Opens at the furthest chapter that the player has paid their way to.</summary>
    public void SetContent(IReadOnlyList<HideAndSeekChapterConfig> chapters)
    {
        _chapters = chapters;
        // The count of paid chapters from the start is the index of the first unpaid one. With
        // flags true, true, false, false it is 2, the third chapter. The last chapter is skipped
        // because nothing follows it, so if all are paid the index still stays in range. The list
        // needs at least one chapter.
        Select(chapters.SkipLast(1).TakeWhile(chapter => chapter.State.UnlockNextChapterByItems).Count());
    }

    protected override void OnCreated()
    {
        NextChapterButton.Clicked += OnButton_NextChapter;
        PreviousChapterButton.Clicked += OnButton_PreviousChapter;
        // The lambda reads the callback at the click, so the owner may set it after creation.
        HideButton.Clicked += () => ChooseSide(OnSelectHide);
        SeekButton.Clicked += () => ChooseSide(OnSelectSeek);
    }

    private void Select(int index)
    {
        // The index is stored first, because the chapter, price and lock read below depend on it.
        _chapterIndex = index;
        NextChapterButton.SceneObject.SetActive(NextChapterConfig is not null);
        PreviousChapterButton.SceneObject.SetActive(index > 0);
        ChapterCell.SetContent(SelectChapterConfig);
        ChapterCell.SetNumber(index + 1);

        var color = ProxyInventory.HasEnough(Price) ? HasItemsLockColor : NoHasItemsLockColor;
        var owned = ProxyInventory.GetItemCount(Item.Id);
        NextChapterItemsLockText.Text =
            $"<color=#{color.ToHex()}>{owned:0}</color>/{Price.Count}{Item.GetIconString()}";
        NextChapterItemsLockView.SetActive(NextChapterLockStatus == ChapterLockStatus.NoItems);
    }

    private void OnButton_NextChapter()
    {
        // The order of the tests guards the player's items: payment is tried only when there is a
        // next chapter and it is still locked.
        if (
            NextChapterConfig is not null
            && (NextChapterLockStatus == ChapterLockStatus.None || TryUnlockNextChapterByAds())
        )
            Select(_chapterIndex + 1);
    }

    private void OnButton_PreviousChapter()
    {
        if (_chapterIndex > 0)
            Select(_chapterIndex - 1);
    }

    /// <summary>For all its name, it is paid for in items and shows no ad.</summary>
    private bool TryUnlockNextChapterByAds()
    {
        if (!ProxyInventory.HasEnough(Price))
            return false;

        // Reached only when the price is covered. Setting the flag then turns the lock status to
        // None, so coming back this way costs nothing more.
        ProxyInventory.Withdraw(Price);
        SelectChapterConfig.State.UnlockNextChapterByItems = true;
        return true;
    }

    private void ChooseSide(Action? onSelect)
    {
        onSelect?.Invoke();
        SceneObject.CancelTweens();
        SceneObject.CallAfter(AfterSelectSideHideDelay, Hide);
    }
}
