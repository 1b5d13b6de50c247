namespace Quorlen.SDK;

/// <summary>There is no store here, so the review prompt is never available.</summary>
public sealed class LocalReview : IReviewService
{
    public Task<string?> Request() => Answer.FromWorker<string?>(static () => null);

    public Task<bool> Launch(string ticket) => Answer.FromWorker(static () => false);
}
