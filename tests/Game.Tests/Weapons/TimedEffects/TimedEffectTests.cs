/*
 * Checks effects that act on a target for a time, such as burns, boosts, healing and a summoned
 * ally. Apply posts the effects as a request and runs one frame, after which the tests read
 * health, modifiers, icons and the number of effect entities. Waiting then carries them past their
 * end, to show that each one takes back what it did. The tests share one game field, but xUnit
 * builds a new instance of the class for each test, so each gets a game of its own.
 */
using Brindlecove.Content.Buffs;
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Props;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.HealthBars;
using Brindlecove.Game.Modes.Sandbox;
using Brindlecove.Game.Tests.Weapons.Rig;
using Brindlecove.Game.Weapons.Modifiers;
using Brindlecove.Game.Weapons.TimedEffects;

namespace Brindlecove.Game.Tests.Weapons.TimedEffects;

public sealed class TimedEffectTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.OnFlatMap();

    private Entity Player => _game.Shared.PlayerEntity;
    private IReadOnlyList<BuffIcon> HudIcons => _game.Hud.UIPlayerHealth.BuffIconHolder.Icons;
    private int EffectCount => _game.World.With<ExternalEffect>().ToList().Count;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_burning_creature_shows_fire_and_an_icon_and_loses_health_until_the_fire_goes_out()
    {
        var dummy = _game.Summon(Walkers.Dummy, 0, 8);
        var health = dummy.SceneObject.Require<Health>();

        Apply(dummy.EcsEntity, Boosts.Burn).Wait(1.2f);
        // By 1.2 seconds the burn has struck twice, which is where the factor of 2 comes from.
        Assert.Equal(health.MaxHp - 2 * Boosts.Burn.Damage, health.CurrentHp);
        Assert.NotNull(dummy.SceneObject.FindChild("Burning"));
        Assert.Same(Boosts.Burn.Icon?.Texture, Assert.Single(health.HpBar!.BuffIconHolder.Icons).Icon);

        _game.Wait(4);
        var left = health.CurrentHp;
        // By now 5.2 seconds have passed since the burn was applied. One more second without loss
        // shows that the damage has stopped along with the flames.
        _game.Wait(1);
        Assert.Equal(left, health.CurrentHp);
        Assert.Null(dummy.SceneObject.FindChild("Burning"));
        Assert.Empty(health.HpBar.BuffIconHolder.Icons);
    }

    /// <summary>
    /// The second hit comes at 0.6 seconds and the last look at 1.2, when an effect that was not
    /// renewed has run out. Unlimited without renewal, the first is gone and the second remains, 2
    /// then 1. Limited without renewal, the only one expires, 1 then 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2, 1)]
    [InlineData(false, true, 2, 2)]
    [InlineData(true, false, 1, 0)]
    [InlineData(true, true, 1, 1)]
    public void A_second_hit_stacks_or_not_and_renews_or_not(bool isLimited, bool renews, int atOnce, int later)
    {
        var burn = new ExternalEffect_Burn { LimitStacks = isLimited, UpdateDurationOnHit = renews };

        Apply(Player, burn).Wait(0.6f);
        Apply(Player, burn);
        Assert.Equal(atOnce, EffectCount);

        _game.Wait(0.6f);
        Assert.Equal(later, EffectCount);
    }

    [Fact]
    public void A_burn_ends_with_a_target_that_is_deleted_and_spares_whatever_takes_its_place()
    {
        var crate = _game.Put(Crates.Crate, new(0, 0, 8));
        Apply(crate, Boosts.Burn, Boosts.Shield, Boosts.Speed);

        // This request is still waiting when its target is destroyed on the next line, so it has
        // to be dropped as well as the effects already running.
        ExternalEffectRequest.Post([Boosts.Heal], crate);
        EcsFactory.Destroy(crate);
        // Put in place at once, so that anything still aimed at the deleted crate could land on
        // it. The 1.2 seconds that follow are enough for a burn to do damage.
        var heir = _game.Put(Crates.Crate, new(4, 0, 8)).Ref<Health>();
        _game.Wait(1.2f);

        Assert.True(heir.IsFullHp);
        Assert.Equal(0, EffectCount);
    }

    [Fact]
    public void Overlapping_modifiers_multiply_and_share_an_icon_and_each_takes_back_its_own()
    {
        var icon = Boosts.Speed.Icon;
        Apply(
                Player,
                new ExternalEffect_PlayerSpeedMod { SpeedMod = 1.5f, Icon = icon },
                new ExternalEffect_PlayerSpeedMod
                {
                    SpeedMod = 2,
                    Duration = 2,
                    Icon = icon,
                }
            )
            .Wait(0.5f);
        // The two factors multiply, 1.5 * 2 = 3. As they share an icon, the display shows one with
        // a count of 2.
        Assert.Equal(3, Player.ModOf<SpeedMod>());
        Assert.Equal("2", Assert.Single(HudIcons).Count.Text);
        Assert.Equal(0.5f, HudIcons[0].Filler.Fill, 0.05f);

        // At 1.5 seconds the shorter effect has ended and only the factor 2 is left. At 2.5 both
        // are gone and the modifier is back at a neutral 1.
        _game.Wait(1);
        Assert.Equal(2, Player.ModOf<SpeedMod>());
        _game.Wait(1);
        Assert.Equal(1, Player.ModOf<SpeedMod>());
    }

    [Fact]
    public void Mending_fills_the_health_and_no_more()
    {
        _game.Hurt(Player, 10);
        Apply(Player, Boosts.Heal).Wait(2);

        Assert.Equal(100, Player.Ref<Health>().CurrentHp);
    }

    [Fact]
    public void A_reload_that_is_sped_up_halfway_ends_and_sooner()
    {
        _game.Equip(Guns.Rifle);
        // The plain reload goes through the same helper with no effects, so both timings include
        // the same steps and can be compared.
        var usual = Reload();

        Assert.InRange(Reload(Boosts.QuickReload), usual * 0.3f, usual * 0.7f);

        float Reload(params AExternalEffectData[] meanwhile)
        {
            // A round is fired first, since a full gun refuses to reload. The effects then arrive
            // 0.2 seconds into the reload.
            _game.Pull().Wait(0.3f).Tap(Control.Reload).Wait(0.2f);
            return Apply(Player, meanwhile).WaitUntil(() => !_game.Rig.IsReloading, within: 5);
        }
    }

    [Fact]
    public void The_bodyguard_stands_clear_of_the_player_and_goes_when_his_time_is_up()
    {
        Apply(Player, new ExternalEffect_PlayerAlly { AllyPrefab = Boosts.Ally.AllyPrefab }).Wait(0.5f);
        var knight = Assert.Single(_game.World.With<RefComponent<UnitObject>>().ToList());
        Assert.InRange(_game.DistanceTo(knight.Ref<UnitObject>()), 1.5f, 4);

        // Takes the time to 1.2 seconds, past the end of the effect that brought him.
        _game.Wait(0.7f);
        Assert.False(knight.IsValid);
    }

    [Fact]
    public void Death_ends_every_effect_clears_the_icons_and_records_the_lasting_ones()
    {
        var lasting = new ExternalEffect_PlayerDamageMod { HaveDuration = false, PersistDeath = true };
        Apply(Player, Boosts.Speed, lasting);

        _game.Hurt(Player, 1000).Frames(2);

        // Even the effect without a duration ends at death. It lives on only as an entry in the
        // shared data below, where the speed boost must not appear.
        Assert.Equal(0, EffectCount);
        Assert.Empty(HudIcons);
        Assert.Equal([lasting], Assert.IsType<SandboxSharedData>(_game.Shared).PlayerPersistDeathEffects);
    }

    /// <summary>
    /// The frame lets the posted request be taken up, so the effects are in place when this
    /// returns. With no effects given, it only runs the frame.
    /// </summary>
    private Playthrough Apply(Entity target, params AExternalEffectData[] effects)
    {
        ExternalEffectRequest.Post(effects, target);
        return _game.Frames(1);
    }
}
