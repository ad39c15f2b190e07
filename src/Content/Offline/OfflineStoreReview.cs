using Brindlecove.Game.Services.Rating;

namespace Brindlecove.Content.Offline;

/// <summary>Opens nothing, and succeeds a frame later unless a test has given it an error to answer with.</summary>
public sealed class OfflineStoreReview : IStoreReview
{
    public string? RequestError { get; set; }
    public string? LaunchError { get; set; }

    public void RequestReviewFlow(Action<string?> done) => OfflineWorld.Later(() => done(RequestError));

    public void LaunchReviewFlow(Action<string?> done) => OfflineWorld.Later(() => done(LaunchError));
}
