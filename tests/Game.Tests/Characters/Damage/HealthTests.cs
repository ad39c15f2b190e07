/*
 * Follows damage and healing through shields, Health, its views and the numbers that fly up. Blows
 * go in through game.Hurt or EcsFactory and take effect as frames run; results are read from
 * Health, from messages and from the texts on the stage. Some tests put two blows in one frame or
 * act on the dead, where the order of events matters.
 */
using Brindlecove.Content.Props;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.AI.Pets;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.UI.FlyTexts;
using Brindlecove.Game.UI.Messages;
using Brindlecove.Game.Weapons.Modifiers;

namespace Brindlecove.Game.Tests.Characters.Damage;

public sealed class HealthTests
{
    private static IEnumerable<string> Numbers => Stage.FindAll<FlyText>().Select(number => number.Text.Text);

    /// <summary>
    /// A blow of 9.5 loses 2 to the first shield, which is worn to 0, then 5 to the second, which
    /// keeps its value; 2.5 reaches the player and is shown as -3. A blow of 3 leaves 1 for the
    /// second shield and costs no health.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, "absorbed")]
    [InlineData(1, 1, 0, "absorbed")]
    [InlineData(9.5f, 0, 2.5f, "hurt -3")]
    public void Shields_take_a_blow_in_turn_and_only_some_wear_down(float blow, float worn, float lost, string shown)
    {
        using var game = Playthrough.OnFlatMap();
        var player = game.Player.EcsEntity;
        var layers = player.GetOrCreate<TargetShield>().Infos;
        // List order is the order in which the shields are used. ExpireOnDamage marks the one that
        // wears down.
        layers.AddRange(
            new TargetShieldInfo { ShieldValue = 2, ExpireOnDamage = true },
            new TargetShieldInfo { ShieldValue = 5 }
        );
        var told = new List<string>();
        Messenger.AddListener<UIEvent_PlayerDamageAbsorb>(() => told.Add("absorbed"));
        Messenger.AddListener<UIEvent_PlayerDamaged>(() => told.Add("hurt"));

        game.Hurt(player, blow);

        Assert.Equal([worn, 5], layers.Select(layer => layer.ShieldValue));
        Assert.Equal(lost, player.Ref<Health>().MaxHp - player.Ref<Health>().CurrentHp);
        // Messages come first, then numbers. The exact string also shows that a blow that gets
        // through is not reported as absorbed.
        Assert.Equal(shown, string.Join(' ', told.Concat(Numbers)));
    }

    [Fact]
    public void Two_blows_in_one_frame_kill_the_player_and_the_pets_once_and_the_last_is_reported()
    {
        using var game = Playthrough.OnFlatMap();
        var health = game.Player.EcsEntity.Ref<Health>();
        var pet = game.Put(new Template("Pet", pet => pet.Add<Pet>()), Vector3.Zero);
        var deaths = 0;
        health.OnDie += () => deaths++;

        // Queued without running a frame, so it meets the next blow in the same one. Neither 60
        // alone would kill a player with 100 health.
        EcsFactory.CreateDamageComponent(health.EcsEntity, 60, DamageReason.Unit);
        game.Hurt(health.EcsEntity, 60, DamageReason.Laser).Frames(2);

        // One death despite two blows, health stopped at 0 rather than -20, and the pet gone with
        // its owner.
        Assert.Equal((1, 0f, false, false), (deaths, health.CurrentHp, game.HasPlayer, pet.IsValid));
        Assert.Contains("source=Laser", Assert.Single(game.Reports("Player killed")));
    }

    [Fact]
    public void The_views_follow_wounds_and_healing_and_the_dead_stay_dead_until_they_respawn()
    {
        using var game = Playthrough.OnFlatMap();
        var target = game.Put(new Template("Target", target => target.Add(new Health { MaxHp = 12.7f })), Vector3.Zero);
        var health = target.Ref<Health>();
        var (text, bar) = (SceneObject.Create("Text").Add<Label>(), SceneObject.Create("Bar").Add<Image>());
        health.SetView(text);
        health.SetView(bar);

        game.Hurt(target, 7.8f);
        // 12.7 - 7.8 leaves 4.9, shown as 5, while the maximum is cut to 12. At full health the
        // text must read 12/12, not 13/12.
        Assert.Equal("5/12", text.Text);
        // Not the exact share, which would be 4.9 / 12.7 = 0.386.
        Assert.Equal(0.35, bar.Fill, 0.001);

        EcsFactory.CreateHealComponent(target, 20);
        game.Frames(1);
        // WasHeal holds the 20 that was asked for, although just 7.8 was missing.
        Assert.Equal(("12/12", 20f), (text.Text, target.Get<WasHeal>().Value));

        game.Hurt(target, 99);
        // Setting a value does not revive the dead; Respawn is needed for that.
        health.SetValue(5);
        Assert.Equal("0/12", text.Text);
        health.Respawn();
        Assert.True(health is { IsDied: false, IsFullHp: true });
    }

    [Fact]
    public void With_too_many_numbers_the_oldest_makes_way_and_a_graze_shows_none()
    {
        using var game = Playthrough.OnFlatMap(
            setup: new Setup { Tune = settings => settings with { FlyTextMaxCount = 2 } }
        );
        var crate = game.Put(Crates.LongCrate, Vector3.Forward * 5);

        game.Hurt(crate, 4).Hurt(crate, 1.5f).Hurt(crate, 6).Hurt(crate, 0.7f);
        // The third number pushes out the -4, and 1.5 is shown as -2. Had the graze of 0.7 shown a
        // number, it would have pushed out the -2.
        Assert.Equal(["-2", "-6"], Numbers.Order());

        game.Wait(Facade.Settings.FlyTextTime + 0.1f);
        Assert.Empty(Numbers);
    }
}
