/*
 * Plays a real game in miniature to pin down three behaviours that keep a unit in one place:
 * healing, turning to stone and working at a point. Each test summons a unit that carries only the
 * behaviour in question, starts the battle, and lets simulated time pass before reading health,
 * looks or progress. Where a wound is needed it is dealt before the battle starts, so the
 * behaviour meets it from the first frame.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.AI.Resting;
using Brindlecove.Game.Core.Stats;
using Brindlecove.Game.Modes.HideAndSeek.Survivors;
using static Brindlecove.Game.Tests.AI.TestUnits;

namespace Brindlecove.Game.Tests.AI;

public sealed class RestingTests
{
    [Fact]
    public void A_heal_comes_in_steps_and_ends_at_its_mark()
    {
        using var game = Playthrough.OnFlatMap();
        var heal = new Heal
        {
            TriggerName = Cues.Heal,
            HealPercentPerInterval = 0.1f,
            HealInterval = Mind.Seconds(0.5f),
            EndHealHealthPercent = 0.8f,
        };
        var unit = game.Summon(Doing(heal), 0, 5);
        game.Hurt(unit.EcsEntity, 50).StartBattle();

        // Each call moves the clock on before it reads, so the calls below sample at 0.25, 0.75,
        // 1.25 and 4.25 seconds, in that order.
        float After(float seconds)
        {
            game.Wait(seconds);
            return unit.Hp;
        }
        // Each step adds 10 of 100. The last wait has room for several more steps, so stopping at
        // 80 shows the 0.8 mark at work.
        Assert.Equal([50, 60, 70, 80], [After(0.25f), After(0.5f), After(0.5f), After(3)]);
    }

    [Fact]
    public void A_statue_is_stone_and_mends_while_it_lasts_and_is_itself_again_afterwards()
    {
        using var game = Playthrough.OnFlatMap();
        var unit = game.Summon(
            Doing(figure =>
                [
                    new Statue
                    {
                        MinDurationTime = 1,
                        MaxDurationTime = 1,
                        MeshRenderers = figure.Animator.SceneObject.FindAllInChildren<MeshRenderer>(),
                        StatueMaterial = Minds.Stone,
                    },
                ]
            ),
            0,
            5
        );
        (Material?, float) Looks() =>
            (
                unit.SceneObject.FindInChildren<MeshRenderer>()?.Material,
                unit.Brain.Info.StatsInfo.GetValue(StatType.IncreaseDamageVulnerability)
            );

        game.Hurt(unit.EcsEntity, 60).StartBattle();
        Assert.Equal((Minds.Stone, 0.5f), Looks());

        game.Wait(0.8f);
        Assert.Equal((Material.Solid, 0), Looks());
        Assert.Equal(70, unit.Hp, 1f);
    }

    [Fact]
    public void A_survivor_moves_on_only_after_an_unbroken_spell_at_its_point()
    {
        using var game = Playthrough.OnFlatMap();
        var work = new InteractPOI { InteractTriggerName = Cues.Idle, InteractTime = Mind.Seconds(1) };
        var unit = game.Summon(Doing(work), 0, 5);
        var survivor = unit.SceneObject.Add<SurvivorComponent>();

        game.StartBattle().Wait(0.7f);
        unit.Brain.Clear(onDestroy: false);

        // Clearing the brain at 0.7 seconds must discard that progress: a full second is needed
        // again, not the remaining 0.3.
        Assert.Equal(1, game.WaitUntil(() => survivor.InteractIndex == 1), 0.06f);
    }
}
