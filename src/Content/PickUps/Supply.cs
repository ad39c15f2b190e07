namespace Brindlecove.Content.PickUps;

/// <summary>On what terms a pick-up gives.</summary>
public sealed record Supply
{
    public static readonly Supply Once = new();
    public static readonly Supply Endless = new() { IsEndless = true };

    public bool IsEndless { get; private init; }
    public float? ReturnSeconds { get; private init; }

    /// <summary>How many ads each take costs.</summary>
    public int Ads { get; init; }

    /// <summary>What lies in its place if the player owns it already.</summary>
    public Template? Instead { get; init; }

    public static Supply Every(float seconds) => new() { ReturnSeconds = seconds };
}
