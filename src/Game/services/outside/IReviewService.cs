namespace Quorlen.SDK;

/// <summary>The store's in-app review prompt.</summary>
public interface IReviewService
{
    /// <summary>Gives a ticket for one prompt, or null when the store has none to offer.</summary>
    Task<string?> Request();

    /// <summary>Tells whether the prompt came up.</summary>
    Task<bool> Launch(string ticket);
}
