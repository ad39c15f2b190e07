/*
 * Checks that a bomb's countdown stands still under the StopLifeTime tag and under a time scale of
 * zero, then runs on from where it was and destroys a crate 2 m away.
 */
using Brindlecove.Content.Props;
using Brindlecove.Game.Weapons.Expiry;

namespace Brindlecove.Game.Tests.Weapons.Expiry;

public sealed class LifeTimeTests
{
    [Fact]
    public void A_time_bomb_counts_down_waits_while_it_or_the_game_is_paused_and_goes_off()
    {
        using var game = Playthrough.OnFlatMap();
        var bomb = game.Put(Explosives.TimeBomb, new(0, 0, 20));
        var crate = game.Put(Crates.Crate, new(2, 0, 20));
        var dial = bomb.Get<LifeTime>();

        game.Wait(3.5f);
        bomb.Set<StopLifeTime>();
        game.Wait(3);
        bomb.Del<StopLifeTime>();
        Time.Scale = 0;
        game.Wait(3);
        // Of 6 s, 3.5 have run and 2.5 are left, shown as 2; neither 3 s pause counts.
        Assert.Equal("2", dial.Text?.Text);
        Assert.Equal(2.5 / 6, dial.FillImage?.Fill ?? 0, 0.01);

        Time.Scale = 1;
        Assert.Equal(2.5, game.WaitUntil(() => !crate.IsValid), 0.1);
    }
}
