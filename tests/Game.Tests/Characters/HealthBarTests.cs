/*
 * Checks the bar above a creature: when it shows, how a hit drains away and how effect icons are
 * kept. The test framework makes a new instance for each test, so the constructor summons a fresh
 * brawler and Dispose ends its game. Tests change Health and read the bar, which Health updates.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.HealthBars;

namespace Brindlecove.Game.Tests.Characters;

public sealed class HealthBarTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.OnFlatMap();
    private readonly Health _health;
    private readonly HealthBar _bar;

    public HealthBarTests()
    {
        _health = _game.Summon(Walkers.Brawler, 0, 5).SceneObject.Require<Health>();
        _bar = Assert.IsType<HealthBar>(_health.HpBar);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_bar_shows_only_while_hurt_and_a_hit_drains_away_behind_it()
    {
        Assert.False(_bar.IsRunning);

        _health.SetValue(70);
        // The bar drops at once to 0.7, while the flash behind it still stands at the old value.
        Assert.Equal((true, 0.7f, 1f), (_bar.IsRunning, _bar.ImgHP.Fill, _bar.ImgHPflash.Fill));
        _game.Wait(0.125f);
        // Halfway from 1 to 0.7, so the drain takes about a quarter of a second.
        Assert.Equal(0.85f, _bar.ImgHPflash.Fill, 0.03f);

        _health.SetValue(90);
        _game.Wait(0.2f);
        // The heal lifts the bar but not the flash, which finishes its way down to 0.7.
        Assert.Equal((0.9f, 0.7f), (_bar.ImgHP.Fill, _bar.ImgHPflash.Fill));

        _health.SetValue(100);
        Assert.False(_bar.IsRunning);
    }

    [Fact]
    public void A_hit_in_the_frame_of_a_heal_is_not_painted_over()
    {
        // Three changes before a frame runs; the last must win, whatever the heal in between has
        // started.
        _health.SetValue(50);
        _health.SetValue(80);
        _health.SetValue(30);
        _game.Frames(3);

        Assert.Equal(0.3f, _bar.ImgHP.Fill);
    }

    [Fact]
    public void Effects_with_one_picture_share_an_icon_which_goes_when_they_end()
    {
        var (burning, chilled) = (Icons.Coin.Texture, Icons.RedHeart.Texture);
        var row = _bar.BuffIconHolder;

        _health.SetExternalEffectInfo([new(burning, 2, 0.25f), new(chilled, 1, 1)]);
        var (first, second) = (row.Icons[0], row.Icons[1]);
        // The filler shows the share used up, 1 - 0.25 = 0.75. A count of 1 is left blank.
        Assert.Equal(("2", 0.75f, ""), (first.Count.Text, first.Filler.Fill, second.Count.Text));

        _health.SetExternalEffectInfo([new(chilled, 1, 0.5f)]);
        _game.Frames(1);
        // The same icon object is kept, not replaced by a similar one.
        Assert.Same(second, Assert.Single(row.Icons));
        Assert.False(first.Exists());
    }
}
