/*
 * Records the hook calls of an ActivateView in a list and compares their order with the expected
 * story, once for a view created on an active object and once for one created on an inactive
 * object.
 */
using Brindlecove.Game.Core.Views;

namespace Brindlecove.Game.Tests.Core.Views;

public sealed class ActivateViewTests
{
    [Theory]
    [InlineData(true, "hide init show hide hide")]
    [InlineData(false, "init show hide hide")]
    public void A_view_hides_itself_when_created_unless_that_is_because_it_is_being_shown(
        bool startsActive,
        string story
    )
    {
        using var host = new HeadlessHost();
        var holder = SceneObject.Create("View", view => view.SetActive(startsActive));
        var view = holder.Add<Teller>();
        Assert.False(holder.IsActive);

        // The second Show leaves no entry in the expected stories, but the second Hide does, so
        // OnHide has to bear running on a view that is already hidden.
        view.Show();
        view.Show();
        Assert.True(holder.IsActive);
        view.Hide();
        view.Hide();

        Assert.Equal(story, string.Join(' ', view.Story));
    }

    private sealed class Teller : ActivateView
    {
        public List<string> Story { get; } = [];

        protected override void OnInit() => Story.Add("init");

        protected override void OnShow() => Story.Add("show");

        protected override void OnHide() => Story.Add("hide");
    }
}
