/*
 * Checks the two ways of making an object stand out: a tint through SelectRequest and an outline
 * that follows the player's gaze. Tests make or drop the request, or turn the view, then run
 * frames and read the renderers or outlines.
 */
using Brindlecove.Content.Props;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Characters.Highlights;

namespace Brindlecove.Game.Tests.Characters.Highlights;

public sealed class HighlightTests
{
    [Fact]
    public void A_tint_lasts_while_it_is_asked_for_and_leaves_even_a_piece_that_was_switched_off_meanwhile()
    {
        using var game = Playthrough.OnFlatMap();
        var pane = game.Put(Breakables.GlassPane, new(0, 0, 5));
        // Collected before a piece is switched off, so the list still holds that piece's renderers
        // for the final check.
        var renderers = pane.SceneObject.FindAllInChildren<Renderer>();

        pane.Set<SelectRequest>();
        game.Frames(1);
        Assert.All(renderers, renderer => Assert.Equal(Facade.Settings.SelectColor, renderer.Highlight));

        pane.SceneObject.RequireChild("Stand").SetActive(false);
        // The request is not repeated, so one frame later the tint must be gone, even from the
        // inactive stand.
        game.Frames(1);
        Assert.All(renderers, renderer => Assert.Null(renderer.Highlight));
    }

    [Fact]
    public void What_the_player_looks_at_is_outlined_and_a_marked_object_always_is()
    {
        using var game = Playthrough.OnFlatMap();
        var crate = game.Place(Crates.Crate, metresAhead: 2.5f).Require<Outline>();
        var marked = new Template(
            "Marked",
            marked => marked.Add<Outline>().SceneObject.Add(new OutlineComponent { AlwaysOutline = true })
        );
        var beacon = game.Place(marked, metresAhead: 9).Require<Outline>();

        game.AimAt(crate).Frames(2);
        Assert.Equal((true, true), (crate.Enabled, beacon.Enabled));

        // Turns the view away from both objects; the beacon keeps its outline through
        // AlwaysOutline.
        game.Look(right: 90).Frames(2);
        Assert.Equal((false, true), (crate.Enabled, beacon.Enabled));
    }
}
