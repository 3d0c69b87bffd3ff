using Driftling.Services;

namespace Driftling.Game.Session;

// Asking for a review: rarely, and only of a player who seems to be having a good time.
public sealed partial class GameManager
{
    private const float SecondsPlayedBeforeReview = 5 * 60f;
    private const float ReviewRatioBeforeReview = 3f;

    private static readonly TimeSpan TimeBetweenReviews = TimeSpan.FromDays(3);

    private bool requestedReview;

    /// <summary>Safe to call every frame: it acts at most once in a run.</summary>
    public void RequestReview()
    {
        if (requestedReview || !IsReady || AdProvider.ShowAd || AdProvider.ThrustedAds || !IsReviewDue())
        {
            return;
        }

        requestedReview = true;
        Profile.ReviewRequested = LocalNow.Ticks;
        Analytics.LogEvent("RequestReview");

        var review = PlatformServices.Current.Review;
        IgnoreReviewFailure(() => review.Request(request =>
        {
            if (request is not null)
            {
                IgnoreReviewFailure(() => review.Launch(request));
            }
        }));
    }

    private static void IgnoreReviewFailure(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Warning($"The review flow failed: {exception.Message}");
        }
    }

    private bool IsReviewDue() =>
        Profile.TotalTimePlayed >= SecondsPlayedBeforeReview
        && ActiveCreature.ReviewRatio >= ReviewRatioBeforeReview
        && LocalNow.Ticks - Profile.ReviewRequested >= TimeBetweenReviews.Ticks;
}
