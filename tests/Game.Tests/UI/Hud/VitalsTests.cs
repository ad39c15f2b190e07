/*
 * Checks that the health bar, the shield bar, the damage flash and the respawn screen follow the
 * state of the player's entity. Tests change that state through Hurt, the shield component or a
 * move into the kill zone, let a few frames pass, and read the widgets. Bar joins the text and the
 * fill of the health bar so that both are compared in one assertion.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Engine.Input;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.Vitals;
using Brindlecove.Game.Weapons.Modifiers;

namespace Brindlecove.Game.Tests.UI.Hud;

public sealed class VitalsTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.OnFlatMap();

    /// <summary>
    /// Null while the screen is not open, which the kill zone test uses both to wait for it and to
    /// check that it has gone.
    /// </summary>
    private static UI_RespawnPlayer? RespawnScreen => Facade.UI!.FindOpen<UI_RespawnPlayer>();

    private (string Text, float Fill) Bar =>
        (_game.Hud.UIPlayerHealth.HealthText.Text, _game.Hud.UIPlayerHealth.CurrentHealth.Fill);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_hit_shortens_the_bar_and_flashes_the_screen_for_a_moment()
    {
        var flash = _game.Hud.SceneObject.FindInChildren<DamageFlash>()!.PlayerDamageCG;
        Assert.Equal((("100/100", 1), 0), (Bar, flash.Alpha));

        Hurt(25);
        Assert.Equal(("75/100", 0.75f), Bar);
        Assert.True(flash.Alpha > 0.3f);

        _game.Wait(1);
        Assert.Equal(0, flash.Alpha);
    }

    [Fact]
    public void A_hud_that_is_opened_again_shows_the_health_as_it_is()
    {
        _game.Hud.Hide();
        // The hit lands while the HUD is hidden, so the bar can only be right if showing it reads
        // the current health.
        Hurt(25);

        Facade.UI!.Get<UI_Ingame>().Show();
        _game.Frames(1);

        Assert.Equal(("75/100", 0.75f), Bar);
    }

    /// <summary>
    /// The layers are summed and measured against 100: 20 + 10 gives 0.3, while 20 + 500 is 520 and
    /// stops at a full bar.
    /// </summary>
    [Theory]
    [InlineData(10, 0.3f)]
    [InlineData(500, 1)]
    public void Shields_add_up_on_a_bar_of_their_own(float second, float fill)
    {
        var layers = _game.Player.EcsEntity.GetOrCreate<TargetShield>().Infos;
        layers.AddRange(new TargetShieldInfo { ShieldValue = 20 }, new TargetShieldInfo { ShieldValue = second });

        _game.Frames(1);

        Assert.Equal(fill, _game.Hud.UIPlayerHealth.CurrentAbsorb.Fill, precision: 3);
    }

    [Fact]
    public void The_kill_zone_leads_to_the_respawn_screen_and_respawning_gives_full_health()
    {
        Hurt(40);
        _game.StandAt(new Spot(new Vector3(110, -15, 0))).WaitUntil(() => RespawnScreen is not null);
        _game.Frames(2);
        Assert.False(_game.HasPlayer);
        Assert.False(Mouse.IsCaptured);
        Assert.Equal(("0/100", 0), Bar);

        _game.Host.Click(RespawnScreen!.Button);
        _game.Frames(2);

        Assert.Null(RespawnScreen);
        Assert.True(Mouse.IsCaptured);
        Assert.Equal(("100/100", 1), Bar);
        // Respawning puts the player within one unit of the origin, far from the kill zone at x =
        // 110.
        Assert.True(_game.Position.Length() < 1);
    }

    /// <summary>
    /// The two frames give the HUD time to take up the damage before a test reads it.
    /// </summary>
    private void Hurt(float damage) => _game.Hurt(_game.Player.EcsEntity, damage).Frames(2);
}
