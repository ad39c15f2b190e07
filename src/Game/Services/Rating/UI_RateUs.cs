/*
 * Shows a row of stars and reports the chosen number to the callback from SetContent when the rate
 * button is clicked. Choose keeps the rating, the button and the lit stars in step.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Services.Rating;

public sealed class UI_RateUs : UIComponent
{
    public const int MaxStarsCount = 5;

    private readonly List<RateUsStar> _stars = [];
    private Action<int>? _onRated;

    public required RateUsStar StarPrefab { get; init; }
    public required SceneObject StarsHolder { get; init; }
    public required Button RateButton { get; init; }

    /// <summary>0 until a star has been chosen.</summary>
    public int CurrentRating { get; private set; }

    public override bool IsPopup => true;

    public void SetContent(Action<int> onRated) => _onRated = onRated;

    protected override void OnCreated()
    {
        foreach (var rating in Enumerable.Range(1, MaxStarsCount))
        {
            var star = StarPrefab.Spawn(StarsHolder);
            // Each pass of the loop has its own rating variable, so each star keeps its own
            // number.
            star.Button.Clicked += () => Choose(rating);
            _stars.Add(star);
        }

        // Starts with no star lit and the button disabled, so the callback receives 1 to 5 and not
        // 0.
        Choose(0);
        RateButton.Clicked += () =>
        {
            _onRated?.Invoke(CurrentRating);
            Hide();
        };
    }

    private void Choose(int rating)
    {
        CurrentRating = rating;
        RateButton.Interactable = rating > 0;
        // Indexes start at 0, so a rating of 3 lights stars 0, 1 and 2.
        foreach (var (index, star) in _stars.Index())
            star.SelectView.SetActive(index < rating);
    }
}

public sealed class RateUsStar : Component
{
    public required Button Button { get; init; }
    public required SceneObject SelectView { get; init; }
}
