namespace Quorlen.SDK;

/// <summary>Where there is no in-app review, the prompt is the rating page, opened in the browser.</summary>
public sealed class BrowserReview(string ratingPage) : IReviewService
{
    public Task<string?> Request() => Task.FromResult<string?>(ratingPage);

    public Task<bool> Launch(string ticket) => Helper.OpenLink(ticket);
}
