namespace Brindlecove.Game.Modes.BombRound;

/// <summary>One round's place in the row. Until that round is over, it shows neither of its marks.</summary>
public sealed class RoundResults_Icon : Component
{
    public required SceneObject Win { get; init; }
    public required SceneObject Lose { get; init; }
}

/// <summary>A row with a mark for each round of the match, as the player's side sees it.</summary>
public sealed class RoundResults : Component
{
    private readonly List<RoundResults_Icon> _icons = [];

    public required RoundResults_Icon IconPrefab { get; init; }

    public void UpdateView()
    {
        if (BR_SharedData.Current is not { RoundResult: var results } match)
            return;
        PrepareView(match.Town.RoundsInGame);
        foreach (var (round, icon) in _icons.Index())
        {
            icon.Win.SetActive(round < results.Count && results[round]);
            icon.Lose.SetActive(round < results.Count && !results[round]);
        }
    }

    private void PrepareView(int rounds)
    {
        while (_icons.Count < rounds)
            _icons.Add(IconPrefab.Spawn(SceneObject));
    }
}
