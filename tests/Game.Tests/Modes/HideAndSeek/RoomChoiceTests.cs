/*
 * Checks which rooms and chapters can be chosen, and that a choice of side is final. The progress
 * test plays one session to a win, spends the key on the next chapter, then opens a second session
 * on the same store to see what was kept. AssertShows reads the state off the chooser's cells, so
 * what is compared is what the player would see.
 */
using Brindlecove.Content.Settings;
using Brindlecove.Game.Modes.HideAndSeek;
using Brindlecove.Game.Modes.HideAndSeek.Rooms;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Tests.Core.Saves;

namespace Brindlecove.Game.Tests.Modes.HideAndSeek;

public sealed class RoomChoiceTests
{
    [Fact]
    public void A_win_opens_the_next_room_and_its_key_the_next_chapter_and_both_stay_open_after_a_restart()
    {
        // Both sessions get this one store, and the block below disposes of the first before the
        // second opens, so the second can know of the win only through what was saved.
        var options = new HeadlessOptions { Store = new TestStore() };
        using (var game = BareRoom.Open(options: options))
        {
            // Neither the second room nor the next chapter is open yet, so both choices must leave
            // room a selected.
            game.Choose(game.Chooser.ChapterCell.Cells[1].Button).Choose(game.Chooser.NextChapterButton);
            AssertShows(game, selected: "a", open: "a");
            Assert.EndsWith(">0</color>/1<sprite name=\"key\">", game.Chooser.NextChapterItemsLockText.Text);

            game.Begin(GameType.Seek).Snuff(game.Survivors).Continue();
            AssertShows(game, selected: "b", open: "ab");
            Assert.StartsWith("<color=#FFFFFFFF>1", game.Chooser.NextChapterItemsLockText.Text);
            Assert.Null(Stage.Find<Room>());

            // Opening the chapter spends the key: the count goes from 1 back to 0.
            AssertShows(game.Choose(game.Chooser.NextChapterButton), selected: "d", open: "d");
            Assert.Equal(0, ProxyInventory.GetItemCount(Items.Key.Id));
        }

        using var again = BareRoom.Open(options: options);
        AssertShows(again, selected: "d", open: "d");
        Assert.False(again.Chooser.NextChapterButton.SceneObject.IsActive);
        AssertShows(again.Choose(again.Chooser.PreviousChapterButton), selected: "b", open: "ab");
        Assert.False(again.Chooser.NextChapterItemsLockView.IsActive);
    }

    [Fact]
    public void A_second_thought_about_the_side_comes_too_late()
    {
        using var game = BareRoom.Open();

        // The seek handler is invoked directly after the hide button, so the late choice arrives
        // whatever state the seek button is in.
        game.Choose(game.Chooser.HideButton).Chooser.OnSelectSeek?.Invoke();
        game.Wait(1);

        Assert.Equal(GameType.Hide, game.Round.GameType);
        Assert.Single(Stage.FindAll<Room>());
    }

    /// <summary>
    /// Joins the names of the unlocked cells in their order, so "ab" means that exactly a and b are
    /// open. Single also fails if no cell or more than one is selected.
    /// </summary>
    private static void AssertShows(Playthrough game, string selected, string open)
    {
        var cells = game.Chooser.ChapterCell.Cells;
        Assert.Equal(selected, cells.Single(cell => cell.SelectView.IsActive).NameText.Text);
        Assert.Equal(
            open,
            string.Concat(cells.Where(cell => !cell.LockView.IsActive).Select(cell => cell.NameText.Text))
        );
    }
}
