namespace Quorlen.SDK;

/// <summary>The store's review flow. A desktop has no sheet to show over the game, so it opens the rating page.</summary>
public sealed class StoreReview
{
    /// <summary>Asks for a review; none while the store is out of reach.</summary>
    public Ticket? Request() => Device.IsOnline ? new Ticket(QuorlenConfig.RatingLink) : null;

    /// <summary>Whether the review could be put before the player.</summary>
    public bool Launch(Ticket ticket)
    {
        if (!Device.IsOnline)
            return false;

        Device.OpenLink(ticket.Page);
        return true;
    }

    public sealed record Ticket(string Page);
}
