/*
 * Runs the rating prompt and, after a high rating, the store's review dialog. ShowRateUs lets a
 * reward open the prompt through TryShow, whose window reports the chosen stars to
 * OnCustomWindowRated. That starts the Review routine, and RateUsCompleted is set once both store
 * steps have ended without an error.
 */
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.Services.Rating;

/// <summary>The store's own review dialog. Each step answers later, with an error's name or else with null.</summary>
public interface IStoreReview
{
    void RequestReviewFlow(Action<string?> done);

    void LaunchReviewFlow(Action<string?> done);
}

/// <summary>Asks for stars, and sends a pleased player on to the store. It lasts as long as its scene.</summary>
public sealed class RateUsManager : Component
{
    private const int LeastStarsForStore = 4;

    private static readonly PerRun<RateUsManager?> Current = new();

    private Routine? _review;

    /// <summary>
    /// The stored component can have been destroyed along with its scene, so it is tested with
    /// Exists and replaced when gone.
    /// </summary>
    public static RateUsManager Instance =>
        Current.Value.Exists()
            ? Current.Value
            : Current.Value = SceneObject.Create("RateUsManager").Add<RateUsManager>();

    public void TryShow()
    {
        if (Facade.State.GeneralState.RateUsCompleted || _review is { IsRunning: true })
            return;
        if (Facade.UI is not { } ui || ui.IsOpen<UI_RateUs>())
            return;

        var prompt = ui.Get<UI_RateUs>();
        prompt.SetContent(OnCustomWindowRated);
        prompt.Show();
    }

    private static IEnumerable<Wait> Review(IStoreReview store)
    {
        (Action<Action<string?>>, string)[] steps =
        [
            (store.RequestReviewFlow, "RateUs requestError "),
            (store.LaunchReviewFlow, "RateUs launchError "),
        ];
        foreach (var (step, complaint) in steps)
        {
            // Reset for each step; otherwise the first step's answer would end the wait for the
            // second at once.
            var (isDone, error) = (false, default(string));
            step(answer => (isDone, error) = (true, answer));
            yield return Wait.Until(() => isDone);
            if (error is not null)
            {
                Log.Error(complaint + error);
                // Leaves RateUsCompleted false, so a later TryShow can ask again.
                yield break;
            }
        }
        Facade.State.GeneralState.RateUsCompleted = true;
    }

    private void OnCustomWindowRated(int rating)
    {
        ProxyAnalytics.RateUsResult(rating);
        // Ratings of 4 and 5 go on to the store. Lower ones are just reported, and the player can
        // be asked again.
        if (rating >= LeastStarsForStore)
            _review = StartRoutine(Review(OutsideWorld.Current.StoreReview));
    }
}

public sealed class ShowRateUs : RewardData
{
    public override string ItemId => "ShowRateUs";
    public override IReadOnlyList<string> Titles => [ItemId];

    public override void GiveReward() => RateUsManager.Instance.TryShow();

    /// <summary>
    /// True once the store steps have succeeded, not as soon as the prompt has been shown.
    /// </summary>
    public override bool Has() => Facade.State.GeneralState.RateUsCompleted;
}
