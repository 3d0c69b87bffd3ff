namespace Driftling.Services;

/// <summary>The store's prompt for a review. Either call may throw.</summary>
public interface IReviewFlow
{
    /// <summary>Answers later, on the main thread: with null when the store refuses.</summary>
    void Request(Action<ReviewRequest?> answer);

    void Launch(ReviewRequest request);
}

public sealed record ReviewRequest(int Number);
