/*
 * Drives small UI effects inside a running game and checks what they have done to an object after
 * a set time. xUnit builds a new instance of the class for each test case, so no case inherits
 * another's objects. Field initialisers run in textual order, so the game has started before the
 * canvas and the object are created, and Dispose ends it. Tests act through the game or directly
 * on an effect, let time pass with Wait, WaitUntil or Frames, then read the scale, the texture or
 * the position.
 */
using Brindlecove.Content.Screens;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Effects;
using Brindlecove.Game.UI.ViewActions;

namespace Brindlecove.Game.Tests.UI.Effects;

public sealed class ViewEffectTests : IDisposable
{
    /// <summary>
    /// Growth is linear from 1 to 3 over one second, so the scale t seconds in is 1 + 2t. Tests
    /// vary it by copying it with "with", which leaves this shared value as it is.
    /// </summary>
    private static readonly ScaleUpData Treble = new()
    {
        To = new Vector3(3),
        Time = 1,
        Curve = Curve.Linear((0, 0), (1, 1)),
    };

    private readonly Playthrough _game = Playthrough.Start(_ => { });
    private readonly Canvas _canvas = SceneObject.Create("Canvas").Add<Canvas>();
    private readonly SceneObject _thing = SceneObject.Create("Thing");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Buttons_hide_and_show_an_object()
    {
        var row = _canvas.Row();
        var (hide, show) = (
            row.Button("Hide").Does(new HideObject(_thing)),
            row.Button("Show").Does(new ShowObject(_thing))
        );

        _game.Frames(1).Choose(hide);
        Assert.False(_thing.IsActive);
        _game.Choose(show);
        Assert.True(_thing.IsActive);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_pulse_that_is_set_off_twice_starts_afresh_and_ends_where_it_began_unless_it_loops(
        bool loops,
        float scale
    )
    {
        // The second Play comes 0.8 s into the first. 1.5 s later a looping pulse is half way
        // through a pass, at 1 + 2 × 0.5 = 2, and one that does not loop is over and back at 1.
        // Had the first run simply gone on, the loop would stand at 2.3 s, giving 1.6, which the
        // tolerance rejects.
        var pulse = new ScaleUp(_thing) { CustomData = Treble with { IsLoop = loops } }.Create();

        pulse.Play();
        _game.Wait(0.8f);
        pulse.Play();
        _game.Wait(1.5f);

        Assert.Equal(scale, _thing.LocalScale.X, tolerance: 0.1);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void Only_a_real_time_swelling_moves_under_a_pause_and_it_remembers_its_first_scale(
        bool isRealTime,
        float scale
    )
    {
        Time.Scale = 0;
        var swell = _thing.Add(
            new ScaleUpObject { CustomData = Treble with { OnAwake = true, IsIgnoreTimeScale = isRealTime } }
        );

        // Just longer than the one second of growth, so the real-time swelling has reached 3 while
        // the other has not left 1.
        _game.Wait(1.1f);
        Assert.Equal(scale, _thing.LocalScale.X, tolerance: 0.01);

        Time.Scale = 1;
        // In the real-time case this starts from 3, so ending at 1 shows that the object returns
        // to its first scale and not to the one it had at the call.
        swell.ScaleUpAndDown();
        _game.Wait(2.1f);
        Assert.Equal(1, _thing.LocalScale.X, tolerance: 0.01);
    }

    [Fact]
    public void A_pulse_that_is_not_in_the_catalogue_is_the_usual_one() =>
        Assert.Same(Pulses.Usual, _thing.Add(new ScaleUpObject { Type = new("unheard of") }).Data);

    [Fact]
    public void A_shine_sweeps_for_two_thirds_of_a_second_and_rests_for_one_even_if_its_button_pulses()
    {
        var gleam = _canvas.Child(new Image { TextureRect = Rect.Unit.Moved(Vector2.UnitX) });
        var shine = _thing.Add(new BlickButton { AnimatedBlick = gleam });

        // WaitUntil gives back the seconds it waited, so the length of the sweep and then of the
        // rest can be compared directly.
        Assert.Equal(0.67, _game.WaitUntil(() => !shine.IsCanShowBlick), tolerance: 0.05);
        Assert.Equal(1, gleam.TextureRect.Min.X, tolerance: 0.001);
        // Pulsing during the rest must neither cut it short nor start it again.
        _thing.Add<ScaleUpObject>().ScaleUpAndDown();
        Assert.Equal(1, _game.WaitUntil(() => shine.IsCanShowBlick), tolerance: 0.05);
    }

    [Fact]
    public void A_widget_flies_to_another_under_a_pause_and_stays_there()
    {
        var (coin, purse) = (
            _canvas.Area().Sized(40).At(Anchor.Center),
            _canvas.Area().Sized(40).At(Anchor.Center, 300, 200)
        );
        var flight = coin.SceneObject.Add(new MoveObject { Time = 0.5f, IsIgnoreTimeScale = true });
        _game.Frames(1);
        Time.Scale = 0;

        // The widgets start about 360 units apart. The flight takes half a second, so the
        // one-second wait also covers the time in which the coin has to stay put.
        flight.Move(purse.SceneObject.Position);
        _game.Wait(1);

        Assert.Equal(
            0,
            Vector2.Distance(purse.Widget.ScreenRect.Center, coin.Widget.ScreenRect.Center),
            tolerance: 0.5
        );
    }

    [Fact]
    public void A_reel_ignores_the_mouse_but_can_be_centred_on_a_cell()
    {
        // Ten cells of 100 fill a strip of 1000 in a window of 300, which leaves 700 to scroll.
        // Centring cell 6, whose middle is at 650, takes an offset of 500, well inside that range,
        // so no end of the strip gets in the way.
        var window = _canvas.Area().Sized(300, 100);
        var strip = window.Row(0).Wide(1000);
        var cells = Enumerable.Range(0, 10).Select(_ => strip.Area().Wide(100)).ToList();
        var reel = window.SceneObject.Add(
            new ScrollRectWithoutDragging { Content = strip.Widget, Scrolls = Axes.Horizontal }
        );

        _game.Frames(1).Host.Drag(reel, new Vector2(-80, 0));
        _game.Host.TurnWheel(-2);
        _game.Frames(5);
        Assert.Equal(0, reel.HorizontalPosition);

        reel.ScrollToCeneter(cells[6].Widget);
        Assert.Equal(window.Widget.ScreenRect.Center.X, cells[6].Widget.ScreenRect.Center.X, tolerance: 0.5);
    }
}
