/*
 * Takes a snapshot of how a brain weighs its behaviours, as records or as a log entry. Describe
 * asks each behaviour whether it is available and gathers its scorers, GetDebugBehaviourScores
 * sorts the results, and DebugDecideBestBehaviour prints them without changing the choice.
 */
namespace Brindlecove.Game.AI.Brains;

public sealed record DebugUtilityAIScorer(string ScorerName, float Score);

public sealed record DebugUtilityAIBehaviourScore(string BehaviourName, float Score)
{
    public bool IsAvailable { get; init; }
    public bool IsCurrent { get; init; }
    public IReadOnlyList<DebugUtilityAIScorer> Scorers { get; init; } = [];
}

/// <summary>Why a unit does what it does, for whoever is tuning it.</summary>
public static class BrainDiagnostics
{
    extension(UtilityAIBrain brain)
    {
        /// <summary>Highest first, and the unavailable last.</summary>
        public List<DebugUtilityAIBehaviourScore> GetDebugBehaviourScores() =>
            [.. brain.Behaviours.Select(brain.Describe).OrderByDescending(entry => entry.Score)];

        public List<DebugUtilityAIScorer> GetDebugScorers(UtilityAIBehaviour behaviour) =>
            [.. behaviour.Scorers.Select(s => new DebugUtilityAIScorer(s.Name, s.CalculateScore(brain, behaviour)))];

        public void DebugDecideBestBehaviour()
        {
            // The filter comes before the numbering and keeps the order, so place 0 is the highest
            // available score, which need not be the behaviour now running.
            var lines = brain
                .GetDebugBehaviourScores()
                .Where(entry => entry.IsAvailable)
                .Select((entry, place) => $"{(place == 0 ? "Best: " : "")}{entry.BehaviourName}={entry.Score}\n");
            Log.Info(string.Concat(lines));
        }

        // An unavailable behaviour gets the lowest float, so it sorts last. Its scorers stay empty
        // and IsCurrent stays false, even if it is the one running.
        private DebugUtilityAIBehaviourScore Describe(UtilityAIBehaviour behaviour) =>
            behaviour.IsAvailable()
                ? new(behaviour.Name, behaviour.Score)
                {
                    IsAvailable = true,
                    IsCurrent = behaviour == brain.BestBehaviour,
                    Scorers = brain.GetDebugScorers(behaviour),
                }
                : new(behaviour.Name, float.MinValue);
    }
}
