/*
 * Plays effects in a headless host and checks when they appear and when they are gone. The time
 * allowed for each family is its own Seconds constant, so a longer effect needs a larger constant.
 */
using Brindlecove.Content.Effects;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Game.Tests.Effects;

public sealed class EffectTests
{
    [Theory]
    [InlineData(typeof(BlastEffects), BlastEffects.Seconds)]
    [InlineData(typeof(ImpactEffects), ImpactEffects.Seconds)]
    [InlineData(typeof(FlourishEffects), FlourishEffects.Seconds)]
    public void An_effect_shows_at_once_and_is_over_in_the_time_that_its_family_promises(Type family, float seconds)
    {
        using var host = new HeadlessHost();
        // Reflection picks up each public Template field, so a new effect is tested without being
        // listed here; OfType drops other fields, such as Seconds. Looping effects are left out
        // because they do not end by themselves.
        var effects = family
            .GetFields()
            .Select(member => member.GetValue(null))
            .OfType<Template>()
            .Where(template => !template.Read<ParticleEmitter>().Loops)
            .Select(template => template.PlayAt(Vector3.Zero))
            .ToList();

        host.Frame();
        Assert.All(effects, effect => Assert.True(effect.Require<ParticleEmitter>().Count > 0, effect.Name));

        host.Run(seconds);
        Assert.DoesNotContain(effects, effect => effect.Exists());
    }

    [Fact]
    public void A_blasts_flash_is_seen_even_in_a_slow_frame_and_is_out_before_its_smoke()
    {
        using var host = new HeadlessHost();
        var blast = BlastEffects.Explosion.PlayAt(Vector3.Zero);
        var light = blast.FindInChildren<PointLight>();

        // A single frame of a whole second must not swallow the flash, though half a second more
        // is enough to put it out.
        host.Frame(1);
        Assert.True(light is { IsRunning: true, Intensity: > 1 });

        host.Run(0.5f);
        Assert.True(blast.Exists() && !light.IsRunning);
    }
}
