namespace Driftling.Services.Local;

/// <summary>Ways in which <see cref="LocalReviewFlow"/> can be made to fail, to try the game with.</summary>
public enum ReviewFault
{
    None,
    RequestThrows,
    RequestRefused,
    LaunchThrows,
}

/// <summary>There is no store to review the game in, so a request and a launch are only recorded.</summary>
public sealed class LocalReviewFlow(IAnalytics analytics) : IReviewFlow
{
    private int requests;

    public ReviewFault Fault { get; set; }

    public void Request(Action<ReviewRequest?> answer)
    {
        ThrowIf(ReviewFault.RequestThrows);
        var request = new ReviewRequest(++requests);
        analytics.LogEvent("review_request", ("number", request.Number));
        MainThread.Post(() => answer(Fault == ReviewFault.RequestRefused ? null : request));
    }

    public void Launch(ReviewRequest request)
    {
        ThrowIf(ReviewFault.LaunchThrows);
        analytics.LogEvent("review_launch", ("number", request.Number));
    }

    private void ThrowIf(ReviewFault fault)
    {
        if (Fault == fault)
        {
            throw new InvalidOperationException($"The review flow was set to fail: {fault}.");
        }
    }
}
