using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Quests;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Input;
using Brindlecove.Game.Core.Conditions;
using Brindlecove.Game.Modes.Tutorial;
using Brindlecove.Game.Modes.Tutorial.Actions;
using Brindlecove.Game.Modes.Tutorial.Goals;
using Brindlecove.Game.Progression.MapQuests;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.Progression.Rewards;

namespace Brindlecove.Content.Modes.Tutorial;

/// <summary>
/// Writes a level as a chain of map quests. Each waits for the one before it, whose rewards set the stage for it.
/// </summary>
internal sealed class Script
{
    private const float ApplauseSeconds = 1.2f;

    private readonly Scene _scene;
    private readonly Coach _coach;
    private List<RewardData> _lastRewards = [];
    private Condition? _lastIsDone;

    public Script(Scene scene, Coach coach)
    {
        (_scene, _coach) = (scene, coach);
        scene.Add("Opening").Add(new StartSceneRewards { Rewards = _lastRewards });
    }

    public Step Then(QuestGoal goal)
    {
        var (opening, isFirst) = (_lastRewards, _lastIsDone is null);
        var closing = _lastRewards = [];
        var holder = _scene.Add($"Step {goal.GetQuestType()}");
        holder.Add(new MapQuestGiverLockComponent { Condition = _lastIsDone });
        var giver = holder.Add(
            new MapQuestGiver
            {
                QuestData = new() { Goal = goal, Rewards = closing },
            }
        );
        _lastIsDone = new Condition_MapQuestGiverComplete(giver);

        var step = new Step(giver, opening, closing, _coach);
        return isFirst ? step : step.Does(_coach.Chime);
    }

    public void End(RewardData pay)
    {
        Then(new WaitTime(ApplauseSeconds)).Does(Errands.Celebrate).Says("Well done!", Icons.GoldStar);
        _lastRewards.AddRange(new UpdateUIIngame(), pay, new CompleteTutorialLevel());
    }
}

/// <summary>One thing that the player is asked to do, and what happens as they are asked.</summary>
internal sealed class Step(MapQuestGiver giver, List<RewardData> opening, List<RewardData> closing, Coach coach)
{
    public Condition IsRunning { get; } = new Condition_MapQuestGiverInProgress(giver);

    public Step Does(params ReadOnlySpan<RewardData> actions)
    {
        opening.AddRange(actions);
        return this;
    }

    public Step Does(Action deed) => Does(Doing(deed));

    public Step AtLast(Action deed)
    {
        closing.Add(Doing(deed));
        return this;
    }

    /// <summary>Keeps the things out of the level until now, so that none can be used up or lost ahead of its step.</summary>
    public Step Brings(params SceneObject[] things)
    {
        foreach (var thing in things)
            thing.SetActive(false);
        return Does(() => Array.ForEach(things, Conjure));
    }

    /// <summary>Of all that a step says, the first whose condition holds is on show.</summary>
    public Step SaysWhile(Condition condition, string words, params Key[] keys)
    {
        coach.AddCard(new Condition_And(IsRunning, condition), words, keys);
        return this;
    }

    public Step Says(string words, params Key[] keys) => SaysWhile(IsRunning, words, keys);

    public Step Says(string words, Sprite icon)
    {
        coach.AddCard(IsRunning, words, icon);
        return this;
    }

    /// <summary>Puts the goal's progress at the end of what was said last.</summary>
    public Step Counting()
    {
        coach.AddTally(giver);
        return this;
    }

    private PlayEditorEvent Doing(Action deed) =>
        new(giver.SceneObject.Add(new EditorEventHolder { Callbacks = deed }));

    private void Conjure(SceneObject thing)
    {
        thing.SetActive(true);
        EcsFactory.RegisterInEcs(thing, giver.EcsWorld);
        FlourishEffects.Poof.PlayAt(thing.Position + Vector3.Up * 0.5f);
    }
}
