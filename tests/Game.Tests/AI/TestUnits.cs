/*
 * Supplies the other AI tests with units that differ only in their behaviours. Of turns a Mind
 * into a spawnable template, and both forms of Doing copy the idle Enemy mind, put behaviours in
 * it and pass it to Of. Body then builds the figure under the root it is given, while a single
 * animator controller serves all of them.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Props;
using Brindlecove.Engine.Animation;
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.Characters.Damage;

namespace Brindlecove.Game.Tests.AI;

/// <summary>Units with a plain body, whose attack clip strikes three times.</summary>
public static class TestUnits
{
    public const float FirstStrike = 0.3f;
    public const float AttackSeconds = 0.8f;

    private static readonly AnimatorController Controller = new(machine =>
    {
        // The cue names both the looping clip and its trigger, so a behaviour can start any of
        // these states by cue alone.
        foreach (var cue in new[] { Cues.Idle, Cues.Run, Cues.Prepare, Cues.Heal, Cues.Statue })
            machine.State(Clip.Loop(cue, 1, _ => { })).OnTrigger();

        var attack = Clip.Once(
            Cues.Attack,
            AttackSeconds,
            clip =>
            {
                // The strikes fall at 0.3, 0.45 and 0.6 seconds, all before the clip ends at 0.8.
                for (var i = 0; i < 3; i++)
                    clip.At(FirstStrike + i * 0.15f).Event("StartAttack");
                clip.AtEnd().Event("EndAttack");
            }
        );
        machine.State(attack).OnTrigger().SpeedFrom("AttackSpeedMultiplier").Then(Cues.Idle);
    });

    /// <summary>An enemy that does nothing.</summary>
    public static readonly Mind Enemy = new()
    {
        Side = BattleSide.Enemies,
        Hp = 100,
        Damage = 10,
        Reach = 10,
        Notice = 20,
        Behaviours = _ => [],
    };

    extension(Playthrough game)
    {
        public float PlayerHp => game.Player.SceneObject.Require<Health>().CurrentHp;
    }

    public static Template Of(Mind mind) => Bestiary.Creature("test_unit", "Test unit", Shelf.Foes, Body, mind);

    /// <summary>
    /// The same behaviour objects are handed out however often the template asks for them, so a
    /// test can keep a reference to one.
    /// </summary>
    public static Template Doing(params BehaviourData[] behaviours) => Doing(_ => behaviours);

    /// <summary>
    /// This form receives the finished figure, for behaviours that need parts of the body, such as
    /// its renderers.
    /// </summary>
    public static Template Doing(Func<Figure, IReadOnlyList<BehaviourData>> behaviours) =>
        Of(Enemy with { Behaviours = behaviours });

    private static Figure Body(SceneObject root)
    {
        var model = root.AddChild("Model");
        model.Show(Shapes.Capsule(0.4f, 1.8f).On(0, 0, 0), Palette.Red);
        return new Figure
        {
            Animator = model.Add(new Animator { Controller = Controller }),
            Muzzles =
            [
                model.AddChild("Left", new Vector3(-0.5f, 1.2f, 0.8f)),
                model.AddChild("Right", new Vector3(0.5f, 1.2f, 0.8f)),
            ],
        };
    }
}
