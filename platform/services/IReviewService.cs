namespace Tavrel.Platform;

/// <summary>Good for one launch of the review.</summary>
public sealed record ReviewTicket(string Id);

/// <summary>The store's own rating dialog. Errors are given by name; none means success.</summary>
public interface IReviewService
{
    Flow<(ReviewTicket? Ticket, string? Error)> Request();

    Flow<string?> Launch(ReviewTicket ticket);
}
