using Brindlecove.Game.Core.Saves;

namespace Brindlecove.Game.Progression.Quests;

/// <summary>What a quest asks for. Each kind has a tag, by which its counting system finds its quests.</summary>
public abstract class QuestGoal : IEcsComponent
{
    public virtual string GetQuestType() => GetType().Name;

    /// <summary>The detail that analytics get with the kind's name.</summary>
    public virtual string GetAdditionalQuestTypeInfo() => "";

    public float GetProgress(QuestState state) =>
        Measure(state) is var (current, target) && current < target ? float.Share(0, target, current) : 1;

    public virtual string GetProgressText(QuestState state)
    {
        var (current, target) = Measure(state);
        return FormattableString.Invariant($"{MathF.Min(current, target)}/{target}");
    }

    public bool CanComplete(QuestState state) =>
        !state.IsComplete && Measure(state) is var (current, target) && current >= target;

    public abstract void InitEcs(Entity entity);

    /// <summary>How far the player has come, which may be past the target.</summary>
    protected abstract (float Current, float Target) Measure(QuestState state);
}
